using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Ramparts.Game.Tests.LongRunsFirst", "Ramparts.Game.Tests")]

namespace Ramparts.Game.Tests;

/// <summary>
/// Marks a test class that takes long (several seconds even with the machine to itself), so that it starts
/// among the first: classes run side by side, each on one thread, and a long one started late would keep
/// the run going alone after the rest have finished.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class LongRunAttribute : Attribute;

/// <summary>Starts the collections of the classes marked <see cref="LongRunAttribute"/> first, the rest in the order given.</summary>
public sealed class LongRunsFirst : ITestCollectionOrderer
{
    const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => IsLong(c) ? 0 : 1);

    /// <summary>Whether the collection is the one of a marked class (each class is its own collection unless it names one).</summary>
    static bool IsLong(ITestCollection collection)
    {
        if (!collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)) return false;
        var type = typeof(LongRunsFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..]);
        return type != null && type.IsDefined(typeof(LongRunAttribute), inherit: true);
    }
}

using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Ramparts.Game.Tests.LongRunsFirst", "Ramparts.Game.Tests")]

namespace Ramparts.Game.Tests;

/// <summary>
/// Marks a test class that takes long, with about how many seconds it takes when every core runs tests, so
/// that the longest start first: classes run side by side, each on one thread, and a long one started late
/// would keep the run going alone after the rest have finished. The figure only orders the classes.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class LongRunAttribute(int seconds) : Attribute
{
    public int Seconds { get; } = seconds;
}

/// <summary>Starts the collections of the classes marked <see cref="LongRunAttribute"/> first, longest first, the rest in the order given.</summary>
public sealed class LongRunsFirst : ITestCollectionOrderer
{
    const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderByDescending(Seconds);

    /// <summary>The seconds a marked class takes, 0 for any other (each class is its own collection unless it names one).</summary>
    static int Seconds(ITestCollection collection)
    {
        if (!collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)) return 0;
        var type = typeof(LongRunsFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..]);
        return type?.GetCustomAttributes(typeof(LongRunAttribute), inherit: true) is [LongRunAttribute run, ..] ? run.Seconds : 0;
    }
}

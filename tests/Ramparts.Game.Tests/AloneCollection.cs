namespace Ramparts.Game.Tests;

/// <summary>
/// The one collection whose tests run one at a time, after every other test: for a test that changes what
/// the whole process shares (a process-wide culture, an environment variable, the console). Mark such a
/// class <c>[Collection(AloneCollection.Name)]</c>; every other test runs side by side with the rest.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "Alone";
}

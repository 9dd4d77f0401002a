namespace Ramparts.Engine.Jobs;

/// <summary>A job run once for each transform of a <see cref="JobTransforms"/>.</summary>
public interface ITransformJob
{
    void Execute(int index, JobTransform transform);
}

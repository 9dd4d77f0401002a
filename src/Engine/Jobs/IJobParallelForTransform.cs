namespace Ramparts.Engine.Jobs;

/// <summary>A job run once for each transform of a <see cref="TransformAccessArray"/>.</summary>
public interface IJobParallelForTransform
{
    void Execute(int index, TransformAccess transform);
}

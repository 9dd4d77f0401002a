namespace Ramparts.Engine.Jobs;

/// <summary>What a job over transforms may read of one transform.</summary>
public readonly struct JobTransform
{
    readonly Transform transform;

    internal JobTransform(Transform transform) => this.transform = transform;

    /// <summary>World position.</summary>
    public Vector2 Position => transform.Position;
    public Vector2 LocalPosition => transform.LocalPosition;
    /// <summary>World z rotation in degrees.</summary>
    public float Rotation => transform.Rotation;
}

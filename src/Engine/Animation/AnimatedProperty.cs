namespace Ramparts.Engine.Animation;

/// <summary>The drawing data an animation track can drive on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local scale, the same on both axes.</summary>
    Scale,
    ScaleX,
    ScaleY,
    /// <summary>Alpha of the target's canvas group.</summary>
    Alpha,
    /// <summary>Anchored position of a rect transform (or local position of a plain one), x.</summary>
    PositionX,
    PositionY,
}

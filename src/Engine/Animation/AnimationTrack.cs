namespace Ramparts.Engine.Animation;

/// <summary>
/// One property of one object driven by a curve. <see cref="Path"/> names the object below the
/// animator's own by a slash-separated path of child names; empty means the animator's object.
/// </summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, AnimationCurve Curve);

namespace Ramparts.Engine.Drawing;

/// <summary>The shapes the host can draw; we have no art, so shape, colour and labels carry the look.</summary>
public enum Shape
{
    None,
    Rectangle,
    RoundedRectangle,
    Circle,
    Triangle,
    Diamond,
    Hexagon,
    Star,
    Ring,
    /// <summary>A straight line between two points (<see cref="LineRenderer"/>); it has no box to fill.</summary>
    Line,
}

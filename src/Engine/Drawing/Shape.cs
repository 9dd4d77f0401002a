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
}

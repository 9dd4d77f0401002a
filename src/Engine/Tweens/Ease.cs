namespace Ramparts.Engine.Tweens;

/// <summary>How a tween's progress is shaped between its start and its end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutBack,
}

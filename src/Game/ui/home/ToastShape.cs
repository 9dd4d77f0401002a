namespace GameBase;

/// <summary>A size of the toast's pill (UI pixels) and of its text.</summary>
public sealed record ToastShape(Vector2 Size, float TextSize);

using Utils;

namespace GameBase;

/// <summary>The wall's hit points drawn on the field: a bar across the wall and the numbers, redrawn only when they change.</summary>
public sealed class WallHpView : Component
{
    public SpriteRenderer fill = null!;
    public SpriteRenderer text = null!;
    public float width = 4f;
    public float height = 0.16f;
    double shownCurrent = -1, shownMax = -1;

    protected override void LateUpdate()
    {
        var wall = WallControl.Instance!;
        var current = Math.Max(0, wall.CurrentHp);
        if (current == shownCurrent && wall.MaxHp == shownMax) return;
        shownCurrent = current;
        shownMax = wall.MaxHp;
        var f = shownMax > 0 ? (float)Math.Clamp(current / shownMax, 0, 1) : 0f;
        fill.Size = new Vector2(width * f, height);
        fill.Transform.LocalPosition = new Vector2(-width * (1 - f) / 2, 0);
        text.Label = Number.Format(Math.Ceiling(current)) + " / " + Number.Format(Math.Ceiling(shownMax));
    }
}

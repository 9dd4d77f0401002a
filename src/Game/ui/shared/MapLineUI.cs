namespace BaseGame;

/// <summary>
/// A connector line of a tree screen (the research tree, the mastery tree), drawn from one node towards the
/// node that depends on it. Its highlighted look is the child <see cref="linePass"/>, shown in place of the
/// line's own stroke once the node it starts from is finished.
/// </summary>
public sealed class MapLineUI : Component
{
    /// <summary>The highlighted look; the line's first child when none is set.</summary>
    public GameObject? linePass;
    UiLine? line;

    protected override void Awake()
    {
        line = GetComponent<UiLine>();
        if (linePass == null && Transform.ChildCount > 0) linePass = Transform.GetChild(0).GameObject;
    }

    /// <summary>Highlighted: the pass look shows and the plain stroke is switched off; otherwise the reverse.</summary>
    public void SetLineState(bool highlight)
    {
        linePass?.SetActive(highlight);
        if (line != null) line.Enabled = !highlight;
    }

    /// <summary>
    /// Lays the line from <paramref name="from"/>'s world position to <paramref name="to"/>'s: its length is
    /// the distance between them and its rotation points it at <paramref name="to"/>; the pass look, a
    /// child at the same place, takes the same length.
    /// </summary>
    public void Connect(Vector2 from, Vector2 to)
    {
        var rt = RectTransform;
        rt.Position = from;
        rt.Rotation = Angle(from, to);
        var length = Vector2.Distance(from, to) / Math.Max(1e-6f, MathF.Abs(rt.LossyScale.Y));
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, length);
        if (linePass?.RectTransform is { } pass) pass.SizeDelta = new Vector2(pass.SizeDelta.X, length);
    }

    /// <summary>
    /// The rotation, in degrees, that points a line hanging straight down from <paramref name="from"/> at
    /// <paramref name="to"/>: the direction's angle from the x axis plus a quarter turn.
    /// </summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f + 90f;
}

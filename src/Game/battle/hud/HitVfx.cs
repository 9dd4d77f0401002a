using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace GameBase;

/// <summary>
/// A pooled hit flash: a ring that starts small at each showing and fades out while the damage view
/// grows it; <see cref="release"/> hides it and gives it back to its stack.
/// </summary>
public sealed class HitVfx : Component
{
    public const float StartScale = 0.3f;
    const float FadeSeconds = 0.5f;

    public Image ring = null!;
    public Action release = null!;
    public Color color;
    float age;

    protected override void OnEnable()
    {
        age = 0f;
        Transform.LocalScale = new Vector2(StartScale);
        ring.Color = color;
    }

    protected override void Update()
    {
        age += Engine.Time.DeltaTime;
        ring.Color = color.MultiplyAlpha(Math.Clamp(1f - age / FadeSeconds, 0f, 1f));
    }
}

namespace Game.Skill;

/// <summary>A muzzle flash or impact: flares up and fades over its time each time it is spawned.</summary>
public sealed class ShotFlash : Component
{
    public float duration = 0.3f;
    SpriteRenderer view = null!;
    Color color;
    float elapsed;

    protected override void Awake()
    {
        view = GetComponent<SpriteRenderer>()!;
        color = view.Color;
    }

    protected override void OnEnable()
    {
        elapsed = 0f;
        Show(0f);
    }

    protected override void Update()
    {
        elapsed += Engine.Time.DeltaTime;
        Show(MathF.Min(1f, elapsed / duration));
    }

    void Show(float t)
    {
        Transform.LocalScale = new Vector2(0.6f + 0.8f * t, 0.6f + 0.8f * t);
        view.Color = color with { A = color.A * (1f - t) };
    }
}

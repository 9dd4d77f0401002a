namespace GameBase;

/// <summary>Colours and the upgrade-effect objects of the battle cannons.</summary>
public static class CannonLooks
{
    /// <summary>Layers of the battle's world sprites used by the cannons and their shots.</summary>
    public const int CannonOrder = 20, ShotOrder = 30, FlashOrder = 31, EffectOrder = 25;
    const float EffectStartScale = 0.3f;

    static readonly Color[] rarity =
    {
        new(0.75f, 0.75f, 0.75f), new(0.3f, 0.6f, 1f), new(0.7f, 0.35f, 0.95f),
        new(1f, 0.7f, 0.15f), new(1f, 0.3f, 0.3f), new(0.2f, 1f, 0.85f),
    };

    public static Color RarityColor(int tier) => rarity[Math.Clamp(tier, 0, rarity.Length - 1)];

    /// <summary>A gold ring that grows around a newly placed cannon.</summary>
    public static GameObject UpgradeEffect(Transform parent) => Ring("Upgrade effect", parent, 1.4f);

    /// <summary>The interface twin of the world effect.</summary>
    public static GameObject UpgradeEffectUI(Transform parent) => Ring("Upgrade effect (UI)", parent, 1.2f);

    static GameObject Ring(string name, Transform parent, float size)
    {
        var go = new GameObject(name, parent);
        go.AddComponent(new SpriteRenderer
        {
            Shape = Shape.Ring,
            Color = new Color(1f, 0.85f, 0.3f, 0.8f),
            Size = new Vector2(size, size),
            SortingOrder = EffectOrder,
        });
        go.Transform.LocalScale = new Vector2(EffectStartScale, EffectStartScale);
        return go;
    }
}

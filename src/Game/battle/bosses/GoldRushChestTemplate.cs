using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// What the gold-rush chest adds to a boss body: the chest picture (the body with a gold band and lock)
/// under its own object, so it can squash while its poses play, the destruction bursts around it, and the
/// template of its sham coins ("BossCoin/ID").
/// </summary>
public static class GoldRushChestTemplate
{
    public const string CoinPrefix = "BossCoin/";
    static readonly Color Band = Color.FromBytes(0xe8, 0xb8, 0x30);
    static readonly Color Burst = Color.FromBytes(0xff, 0x9a, 0x2a);

    public static BossGoldRushControl Dress(GameEngine engine, GameObject go, SpriteRenderer look, BossTemplateData data, int sortOrder)
    {
        var size = data.size;
        var chest = new GameObject("Chest", go.Transform);
        look.Transform.SetParent(chest.Transform, false);
        BossParts.Part(look.Transform, "Band", Shape.Rectangle, Band, new Vector2(size, size * 0.12f), Vector2.Zero, sortOrder + 1);
        var lockPlate = BossParts.Part(look.Transform, "Lock", Shape.Circle, Band, new Vector2(size * 0.22f, size * 0.22f), Vector2.Zero, sortOrder + 2);
        lockPlate.OutlineColor = Color.FromBytes(0x5a, 0x3a, 0x10);
        lockPlate.OutlineWidth = 0.04f;

        var tuning = data.chest;
        var effects = new List<GameObject>(tuning.destructionEffects);
        for (var i = 0; i < tuning.destructionEffects; i++)
        {
            var angle = MathF.Tau * i / tuning.destructionEffects;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * 0.45f;
            var burst = BossParts.Part(go.Transform, "Destruction" + i, Shape.Star, Burst, new Vector2(size * 0.45f, size * 0.45f), at, sortOrder + 4);
            burst.GameObject.SetActive(false);
            effects.Add(burst.GameObject);
        }

        var coin = CoinPrefix + data.id;
        engine.Templates.Register(coin, () => BuildCoin(tuning, sortOrder + 5));
        return new BossGoldRushControl { chestObj = chest, destructionEffect = effects, goldDropFake = coin };
    }

    /// <summary>A gold disc with a body of the authored mass and no collider: it touches nothing.</summary>
    static GameObject BuildCoin(GoldRushChestTuning tuning, int sortOrder)
    {
        var go = new GameObject("ShamCoin");
        var body = go.AddComponent(new Rigidbody2D { Mass = tuning.coinMass });
        var look = go.AddComponent<SpriteRenderer>();
        look.Shape = Shape.Circle;
        look.Color = tuning.coinColor;
        look.OutlineColor = Color.FromBytes(0x9a, 0x6a, 0x10);
        look.OutlineWidth = tuning.coinSize * 0.15f;
        look.Size = new Vector2(tuning.coinSize, tuning.coinSize);
        look.Label = "$";
        look.LabelColor = Color.FromBytes(0x7a, 0x50, 0x08);
        look.LabelSize = tuning.coinSize * 0.7f;
        look.SortingOrder = sortOrder;
        go.AddComponent(new ShamCoin { body = body });
        return go;
    }
}

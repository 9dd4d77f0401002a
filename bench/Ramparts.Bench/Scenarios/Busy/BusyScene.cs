using System.Globalization;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Tweens;
using Ramparts.Engine.UI;

namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>
/// A synthetic battle made only of the engine's own pieces, to show what one engine tick costs and
/// allocates with a battle's load on it: walkers with update hooks, routines and dynamic bodies striking
/// a static wall, shooters spawning pooled trigger shots, pooled UI damage numbers with delayed returns,
/// and a HUD of a slider and a counter. Its game-side code allocates nothing per frame (cached waits and
/// texts, lists filled once), so what a tick allocates is the engine's.
/// </summary>
public sealed class BusyScene : Component
{
    public const string ShotTemplate = "BenchShot";
    public const string NumberTemplate = "BenchNumber";
    const float FieldHalfWidth = 4.8f;
    const float SpawnTop = 9f;
    const float WallY = -6f;

    readonly List<Walker> walkers = new();
    string[] numberTexts = null!;
    Text killText = null!;
    Transform canvas = null!;
    int shownKills = -1;
    bool tweenNumbers;
    TweenSystem tweens = null!;

    public ObjectPool Shots { get; private set; } = null!;
    public ObjectPool Numbers { get; private set; } = null!;
    public WallTarget Wall { get; private set; } = null!;
    public RoutineWait StrikeWait { get; } = new WaitForSeconds(1f);
    public IReadOnlyList<Walker> Walkers => walkers;
    public int Kills { get; internal set; }
    public int NumbersShown { get; private set; }

    /// <summary>Builds the scene into the engine's active scene.</summary>
    public static BusyScene Build(GameEngine engine, BusySize size)
    {
        var physics = engine.System<Physics2D>();
        physics.IgnoreLayerCollision(BusyLayers.Walker, BusyLayers.Walker);
        physics.IgnoreLayerCollision(BusyLayers.Shot, BusyLayers.Shot);
        physics.IgnoreLayerCollision(BusyLayers.Shot, BusyLayers.Wall);

        var scene = new GameObject("BusyScene").AddComponent<BusyScene>();
        scene.tweenNumbers = size.TweenNumbers;
        scene.tweens = engine.Tweens();
        scene.numberTexts = new string[1000];
        for (var i = 0; i < scene.numberTexts.Length; i++) scene.numberTexts[i] = i.ToString(CultureInfo.InvariantCulture);
        var pools = engine.System<PoolSystem>();
        scene.Shots = pools.Get("BenchShots");
        scene.Numbers = pools.Get("BenchNumbers");
        engine.Templates.Register(ShotTemplate, () => MakeShot(scene));
        engine.Templates.Register(NumberTemplate, MakeNumber);

        scene.BuildHud();
        scene.Wall = MakeWall(scene);
        for (var i = 0; i < size.Walkers; i++) scene.walkers.Add(MakeWalker(scene));
        for (var i = 0; i < size.Shooters; i++) MakeShooter(scene, i, size);
        return scene;
    }

    /// <summary>A point on the spawn line at a random x.</summary>
    public Vector2 SpawnPoint() => new(Engine.Random.Range(-FieldHalfWidth, FieldHalfWidth), SpawnTop + Engine.Random.Range(0f, 2f));

    /// <summary>The walker nearest to <paramref name="from"/>, by a plain scan.</summary>
    public Walker? Nearest(Vector2 from)
    {
        Walker? best = null;
        var bestD = float.MaxValue;
        for (var i = 0; i < walkers.Count; i++)
        {
            var d = Vector2.DistanceSquared(walkers[i].Transform.Position, from);
            if (d < bestD)
            {
                bestD = d;
                best = walkers[i];
            }
        }
        return best;
    }

    /// <summary>Shows a damage number at a world point for half a second.</summary>
    public void ShowNumber(Vector2 at, int amount)
    {
        var go = Numbers.Spawn(NumberTemplate, at, 0f, canvas);
        go.GetComponent<Text>()!.Value = numberTexts[Math.Clamp(amount, 0, numberTexts.Length - 1)];
        if (tweenNumbers)
        {
            go.Transform.LocalScale = new Vector2(0.6f);
            tweens.ScaleOnce(go.Transform, 1f, 0.2f);
        }
        Numbers.Despawn(go, 0.5f);
        NumbersShown++;
    }

    protected override void Update()
    {
        var k = Kills % numberTexts.Length;
        if (k == shownKills) return;
        shownKills = k;
        killText.Value = numberTexts[k];
    }

    void BuildHud()
    {
        var c = Canvas.Create("BenchHud", 10);
        canvas = c.Transform;
        var label = GameObject.NewUI("Kills", canvas);
        label.RectTransform!.SizeDelta = new Vector2(300, 80);
        label.RectTransform.AnchoredPosition = new Vector2(0, 880);
        killText = label.AddComponent<Text>();
    }

    static WallTarget MakeWall(BusyScene scene)
    {
        var go = new GameObject("Wall") { Layer = BusyLayers.Wall };
        go.Transform.Position = new Vector2(0f, WallY);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(FieldHalfWidth * 2.4f, 0.6f);
        go.AddComponent<SpriteRenderer>().Size = new Vector2(FieldHalfWidth * 2.4f, 0.6f);
        var bar = GameObject.NewUI("WallBar", scene.canvas);
        bar.RectTransform!.SizeDelta = new Vector2(600, 40);
        bar.RectTransform.AnchoredPosition = new Vector2(0, -700);
        var slider = bar.AddComponent<Slider>();
        slider.MaxValue = WallTarget.MaxHp;
        slider.Value = WallTarget.MaxHp;
        var wall = go.AddComponent<WallTarget>();
        wall.bar = slider;
        wall.scene = scene;
        return wall;
    }

    static Walker MakeWalker(BusyScene scene)
    {
        var go = new GameObject("Walker") { Layer = BusyLayers.Walker };
        go.Transform.Position = scene.SpawnPoint() - new Vector2(0f, scene.Engine.Random.Range(0f, SpawnTop - WallY));
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = 0.25f;
        go.AddComponent<SpriteRenderer>().Shape = Shape.Circle;
        var walker = go.AddComponent<Walker>();
        walker.scene = scene;
        return walker;
    }

    static void MakeShooter(BusyScene scene, int index, BusySize size)
    {
        var go = new GameObject("Shooter");
        go.Transform.Position = new Vector2(-3.75f + index * 1.5f, WallY - 1.5f);
        go.AddComponent<SpriteRenderer>();
        var shooter = go.AddComponent<Shooter>();
        shooter.scene = scene;
        shooter.firePoints = size.FirePoints;
        shooter.reload = size.Reload;
        // Staggered, so the volleys spread over the reload instead of landing in one frame.
        shooter.cooldown = size.Reload * index / size.Shooters;
    }

    static GameObject MakeShot(BusyScene scene)
    {
        var go = new GameObject("Shot") { Layer = BusyLayers.Shot };
        go.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        var collider = go.AddComponent<CircleCollider2D>();
        collider.Radius = 0.1f;
        collider.IsTrigger = true;
        go.AddComponent<SpriteRenderer>().Shape = Shape.Circle;
        go.AddComponent<Shot>().scene = scene;
        return go;
    }

    static GameObject MakeNumber()
    {
        var go = GameObject.NewUI("Number");
        go.RectTransform!.SizeDelta = new Vector2(120, 60);
        go.AddComponent<Text>().FontSize = 36;
        go.AddComponent<HitNumber>();
        return go;
    }
}

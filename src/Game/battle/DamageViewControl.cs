using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Tweens;
using Utils;

namespace GameBase;

/// <summary>
/// The floating damage numbers and their hit effects. Hits only queue a record; each frame at most
/// <see cref="MaxPerFrame"/> records leave the queue, oldest first, so a burst of hits is shown over the
/// following frames. Texts and effects come from their own idle stacks and go back when their tweens end
/// (pooled tweens of the engine); a number shown before reuses its text.
/// </summary>
public sealed class DamageViewControl : Singleton<DamageViewControl>
{
    /// <summary>One queued damage number: the amount, the hit's critical code and where it landed.</summary>
    public struct DmgViewData
    {
        public double Value;
        public int Crit;
        public Vector3 Pos;
    }

    public const int MaxPerFrame = 5;
    /// <summary>The most numbers (and hit effects) on screen at once: those started in the half second a number lives, at 60 frames a second.</summary>
    public const int MostShown = MaxPerFrame * 30;
    public const string DmgTxtTemplate = "DmgTxt";
    public const string HitVfxTemplate = "HitVfx";

    public static readonly Color PlainColor = new(1, 1, 1, 1);
    public static readonly Color DoubleCritColor = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color FivefoldCritColor = new(1, 0, 0, 1);

    public Transform dmgTxtCanvas = null!;
    public string dmgTxtPrefab = DmgTxtTemplate;
    Stack<DamageNumber> _dmgTxtPool = null!;
    public Transform hitVfxArea = null!;
    public string hitVfxPrefab = HitVfxTemplate;
    Stack<HitVfx> _hitVfxPool = null!;
    Queue<DmgViewData> _dmgViewQueue = null!;
    readonly NumberTextCache texts = new(Number.Format, 1024);
    TweenSystem tweens = null!;

    /// <summary>Records waiting to be shown.</summary>
    public int QueuedCount => _dmgViewQueue?.Count ?? 0;

    public override void OnCreated()
    {
        DamageViewLayout.Build(this);
        DamageViewLayout.RegisterTemplates(Engine);
        base.OnCreated();
    }

    /// <summary>
    /// Creates the queue and the two idle stacks, filled with the most numbers and effects shown at once, and
    /// the room for their tweens, so a burst of hits makes nothing in play; hits queued before the first frame
    /// are kept.
    /// </summary>
    protected override void Start()
    {
        _dmgViewQueue ??= new Queue<DmgViewData>();
        _dmgViewQueue.EnsureCapacity(MostShown);
        _dmgTxtPool = new Stack<DamageNumber>(MostShown);
        _hitVfxPool = new Stack<HitVfx>(MostShown);
        var numbers = new DamageNumber[MostShown];
        var effects = new HitVfx[MostShown];
        for (var i = 0; i < MostShown; i++)
        {
            numbers[i] = NewNumber();
            numbers[i].GameObject.SetActive(false);
            effects[i] = NewVfx();
            effects[i].GameObject.SetActive(false);
        }
        // Pushed last first, so the first hits take the first children.
        for (var i = MostShown - 1; i >= 0; i--)
        {
            _dmgTxtPool.Push(numbers[i]);
            _hitVfxPool.Push(effects[i]);
        }
        tweens = TweenSystem.Of(Engine);
        // A number's scale and move, and its effect's scale.
        tweens.Reserve(3 * MostShown);
    }

    /// <summary>Queues one damage number at a world position; <paramref name="crit"/> is the hit's critical code.</summary>
    public void Show(double value, int crit, Vector3 pos)
    {
        _dmgViewQueue ??= new Queue<DmgViewData>();
        _dmgViewQueue.Enqueue(new DmgViewData { Value = value, Crit = crit, Pos = pos });
    }

    /// <summary>White for a plain hit (and any unknown code), yellow for the double, red for the five-fold critical hit.</summary>
    public static Color CritColor(int crit) => crit switch
    {
        1 => DoubleCritColor,
        2 => FivefoldCritColor,
        _ => PlainColor,
    };

    protected override void Update()
    {
        for (var i = 0; i < MaxPerFrame && _dmgViewQueue.Count > 0; i++) ShowOne(_dmgViewQueue.Dequeue());
    }

    void ShowOne(DmgViewData data)
    {
        var at = new Vector2(data.Pos.X, data.Pos.Y);
        var number = _dmgTxtPool.Count > 0 ? _dmgTxtPool.Pop() : NewNumber();
        number.GameObject.SetActive(true);
        number.text.Value = texts.Text(data.Value);
        number.text.Color = CritColor(data.Crit);
        var t = number.Transform;
        t.Position = at;
        t.LocalScale = Vector2.Zero;
        tweens.ScaleOnce(t, 1f, 0.25f);
        var drift = new Vector2(Engine.Random.Range(-0.1f, 0.1f), Engine.Random.Range(0.4f, 0.6f));
        tweens.MoveOnce(t, at + drift, 0.5f, number.release);

        var vfx = _hitVfxPool.Count > 0 ? _hitVfxPool.Pop() : NewVfx();
        vfx.GameObject.SetActive(true);
        vfx.Transform.Position = at;
        tweens.ScaleOnce(vfx.Transform, 1f, 0.5f, vfx.release);
    }

    DamageNumber NewNumber()
    {
        var number = Engine.Templates.Instantiate(dmgTxtPrefab, dmgTxtCanvas).GetComponent<DamageNumber>()!;
        number.release = () =>
        {
            number.GameObject.SetActive(false);
            _dmgTxtPool.Push(number);
        };
        return number;
    }

    HitVfx NewVfx()
    {
        var vfx = Engine.Templates.Instantiate(hitVfxPrefab, hitVfxArea).GetComponent<HitVfx>()!;
        vfx.release = () =>
        {
            vfx.GameObject.SetActive(false);
            _hitVfxPool.Push(vfx);
        };
        return vfx;
    }
}

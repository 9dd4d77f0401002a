namespace Game.Logic.Behaviour;

/// <summary>
/// Shields circle the boss: each execution replaces them with three to five copies of one of its shield
/// looks, spaced evenly on a ring around its pivot, and while it runs the ring turns a set number of
/// degrees each frame. The shields go when the run ends.
/// </summary>
public sealed class ShieldRotateBehaviour : BaseBehaviour
{
    /// <summary>Where the behaviour sits on its boss.</summary>
    public static readonly Vector2 OnOwner = new(0f, 1f);

    public bool CanRotate;
    /// <summary>Degrees the ring turns each frame.</summary>
    public float SpeedRotate = 1f;
    public float Radius;
    /// <summary>The pivot the shields hang from.</summary>
    public Transform ShieldParent = null!;
    /// <summary>The shield templates, one drawn at each execution.</summary>
    public IReadOnlyList<string> ShieldGraphics = Array.Empty<string>();
    bool m_IsInit;

    /// <summary>Reported as the shields' drop of items, as its combats know it.</summary>
    public override BehaviourType GetBehaviourType() => BehaviourType.SpamItem;

    /// <summary>The behaviour rides on its boss.</summary>
    public override void SetTransform(Transform onwerTransform, Transform? target)
    {
        base.SetTransform(onwerTransform, target);
        Transform.SetParent(onwerTransform, false);
        Transform.LocalPosition = OnOwner;
    }

    public override void OnExecuteAction()
    {
        base.OnExecuteAction();
        SpamShield(Engine.Random.Range(3, 6));
    }

    /// <summary>
    /// Replaces the shields by <paramref name="number"/> copies of one look drawn at random, on a ring of the
    /// radius times a factor from 1.1 to 1.6, (360 / n) degrees apart; none without a look.
    /// </summary>
    public void SpamShield(int number)
    {
        m_IsInit = false;
        Clear();
        ShieldParent.LocalRotation = 0f;
        if (ShieldGraphics.Count == 0) return;
        var look = ShieldGraphics[Engine.Random.Range(0, ShieldGraphics.Count)];
        var ring = Radius * Engine.Random.Range(1.1f, 1.6f);
        for (var i = 0; i < number; i++)
        {
            var shield = Engine.Templates.Instantiate(look, ShieldParent.Parent);
            shield.Transform.LocalPosition = new Vector2(0f, ring);
            shield.SetActive(true);
            ShieldParent.LocalRotation = 360 / number * i;
            shield.Transform.SetParent(ShieldParent);
        }
        m_IsInit = true;
    }

    protected override void Update()
    {
        Cycle();
        if (Running && CanRotate && m_IsInit) ShieldParent.LocalRotation += SpeedRotate;
    }

    public override void OnFinishAction()
    {
        base.OnFinishAction();
        m_IsInit = false;
        Clear();
    }

    void Clear()
    {
        var shields = ShieldParent.Children;
        for (var i = 0; i < shields.Count; i++) GameObject.Destroy(shields[i].GameObject);
    }
}

using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The Cryogenic's frost field: lands on its point unarmed, arms after one second and then hurts the
/// first enemies to touch it up to its pierce, for the last 1.5 s of its 2.5 s. An enemy already
/// standing inside when it arms counts as a new contact. Until it arms it is drawn faint.
/// </summary>
public sealed class Cannon003BulletControl : AreaBulletBase, ITriggerEnter2D
{
    public const float Life = 2.5f;
    public const float ArmDelay = 1f;
    const float UnarmedAlpha = 0.3f;
    static readonly WaitForSeconds armWait = new(ArmDelay);

    /// <summary>The field's picture, if any.</summary>
    public SpriteRenderer? view;
    Color armedColor;
    Action? arm;

    protected override void Awake()
    {
        base.Awake();
        if (view != null) armedColor = view.Color;
    }

    public override void Respawn(double atk, int crit, int through, Transform pos)
    {
        Place(atk, crit, through, pos, Life);
        col2d.Enabled = false;
        if (view != null) view.Color = armedColor.MultiplyAlpha(UnarmedAlpha);
        RunAfter(armWait, arm ??= Arm);
    }

    void Arm()
    {
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_003_ATK);
        col2d.Enabled = true;
        if (view != null) view.Color = armedColor;
    }

    public void OnTriggerEnter2D(Collider2D other) => HitAndWear(other);
}

namespace Game.Skill;

/// <summary>The authored look of one projectile, muzzle, impact or explosion template.</summary>
public sealed class ShotLook
{
    /// <summary>The template's registered name, as the template sets name it.</summary>
    public readonly string name = "";
    public readonly ShotRole role;
    public readonly Shape shape = Shape.Circle;
    public readonly Color color = Color.White;
    /// <summary>Width in world units (a beam's width at full scale).</summary>
    public readonly float width = 0.2f;
    public readonly float height = 0.2f;
    /// <summary>Projectile speed in units per second, for the flying kinds.</summary>
    public readonly float speed = 12f;
    /// <summary>Projectile collider radius in world units.</summary>
    public readonly float radius = 0.12f;
    /// <summary>How far ahead of its fire point a held area sits.</summary>
    public readonly float reach;
    /// <summary>Seconds a muzzle, impact or explosion takes to flare and fade.</summary>
    public readonly float flash = 0.3f;
}

using Ramparts.Engine.Drawing;

namespace Game.Skill;

/// <summary>The authored look of one projectile, muzzle or impact template.</summary>
public sealed class ShotLook
{
    /// <summary>The template's registered name, as the template sets name it.</summary>
    public string name = "";
    /// <summary>What the template is: "projectile", "muzzle" or "impact".</summary>
    public string role = "";
    /// <summary>The projectile's behaviour: "straight" (flies along its fire point and pierces).</summary>
    public string behaviour = "";
    public Shape shape = Shape.Circle;
    public string color = "#FFFFFF";
    public float width = 0.2f;
    public float height = 0.2f;
    /// <summary>Projectile speed in units per second.</summary>
    public float speed = 12f;
    /// <summary>Projectile collider radius in world units.</summary>
    public float radius = 0.12f;
    /// <summary>Seconds a muzzle or impact takes to flare and fade.</summary>
    public float flash = 0.3f;
}

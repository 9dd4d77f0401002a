namespace Game.Logic.Behaviour;

/// <summary>The template set of a boss gun: its bullet, muzzle, impact, warning, explosion and pass-through bullet.</summary>
public sealed class BulletInfo : ProjectileInfo
{
}

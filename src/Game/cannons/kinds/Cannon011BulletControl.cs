namespace Game.Skill;

/// <summary>The Shockwave's charge: straight and piercing, exploding at its first enemy.</summary>
public sealed class Cannon011BulletControl : ExplodingBulletBase { }

namespace Game.Skill;

/// <summary>The Rocket's rocket: straight and piercing, exploding at its first enemy.</summary>
public sealed class Cannon007BulletControl : ExplodingBulletBase { }

namespace Game.Skill;

/// <summary>The Fragmentation's shell: straight and piercing, exploding at its first enemy.</summary>
public sealed class Cannon008BulletControl : ExplodingBulletBase { }

namespace Game.Skill;

/// <summary>The visual sets of the legacy bullet and muzzle pools of the cannon kinds 001 to 005, in their order.</summary>
public enum LegacyPoolSetId
{
    cannon001Bullet, cannon001BulletSs, cannon001Muzzle, cannon001MuzzleSs,
    cannon002Bullet, cannon002BulletSs, cannon002Muzzle, cannon002MuzzleSs,
    cannon003Bullet, cannon003BulletSs, cannon003Muzzle, cannon003MuzzleSs,
    cannon004Bullet, cannon004BulletA, cannon004BulletS, cannon004BulletSs, cannon004BulletChild, cannon004Muzzle, cannon004MuzzleSs,
    cannon005Bullet, cannon005BulletSs, cannon005Muzzle, cannon005MuzzleSs,
}

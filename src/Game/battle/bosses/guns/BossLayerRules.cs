using Game.Skill;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// The collision rules of the boss layers: boss-gun bullets meet only what they strike (the wall's gun
/// target and the bounce surfaces) and those meet only the bullets; the stop line of a dash meets nothing
/// and is found by ray casts alone.
/// </summary>
public static class BossLayerRules
{
    const int Layers = 32;

    public static void Apply(Physics2D physics)
    {
        for (var layer = 0; layer < Layers; layer++)
        {
            if (layer != LayersHelper.GunCollisionLayerIndex) physics.IgnoreLayerCollision(LayersHelper.GunBulletLayerIndex, layer);
            if (layer != LayersHelper.GunBulletLayerIndex) physics.IgnoreLayerCollision(LayersHelper.GunCollisionLayerIndex, layer);
            physics.IgnoreLayerCollision(LayersHelper.SplashWallLayerIndex, layer);
        }
    }
}

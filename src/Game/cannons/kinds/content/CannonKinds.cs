using System.Collections.Frozen;
using Game.Skill;

namespace GameBase;

/// <summary>
/// The ten kind classes by name, each with the projectile it fires and whether it explodes; makes the
/// kind class of a cannon kind as its content names it. Only the names listed here can be chosen.
/// </summary>
public static class CannonKinds
{
    readonly record struct Entry(KindShot Shot, bool Explodes, Func<KindParts, CannonBaseControl> NewControl, Func<BaseBullet> NewBullet);

    static readonly FrozenDictionary<string, Entry> entries = new Dictionary<string, Entry>
    {
        ["Cannon001Control"] = new(KindShot.Straight, false, static p => new Cannon001Control { bulletSpawnPos = p.FirePoints }, static () => new Cannon001BulletControl()),
        ["Cannon002Control"] = new(KindShot.Landing, false, static p => new Cannon002Control { transTargets = p.LandingPoints }, static () => new Cannon002BulletControl()),
        ["Cannon003Control"] = new(KindShot.Landing, false, static p => new Cannon003Control { transTargets = p.LandingPoints, bulletSpawnPos = p.FirePoints }, static () => new Cannon003BulletControl()),
        ["Cannon004Control"] = new(KindShot.Straight, false, static p => new Cannon004Control { bulletSpawnPos = p.FirePoints[0] }, static () => new Cannon004BulletControl()),
        ["Cannon005Control"] = new(KindShot.Beam, false, static p => new Cannon005Control { bulletSpawnPos = p.FirePoints }, static () => new Cannon005BulletControl()),
        ["Cannon007Control"] = new(KindShot.Straight, true, static p => new Cannon007Control { bulletSpawnPos = p.FirePoints }, static () => new Cannon007BulletControl()),
        ["Cannon008Control"] = new(KindShot.Straight, true, static p => new Cannon008Control { bulletSpawnPos = p.FirePoints }, static () => new Cannon008BulletControl()),
        ["Cannon009Control"] = new(KindShot.Straight, false, static p => new Cannon009Control { bulletSpawnPos = p.FirePoints }, static () => new Cannon009BulletControl()),
        ["Cannon010Control"] = new(KindShot.Attached, false, static p => new Cannon010Control { bulletSpawnPos = p.FirePoints[0] }, static () => new Cannon010BulletControl()),
        ["Cannon011Control"] = new(KindShot.Straight, true, static p => new Cannon011Control { bulletSpawnPos = p.FirePoints }, static () => new Cannon011BulletControl()),
    }.ToFrozenDictionary();

    public static bool IsKnown(string kindClass) => entries.ContainsKey(kindClass);

    public static KindShot ShotShapeOf(string kindClass) => entries[kindClass].Shot;

    public static bool Explodes(string kindClass) => entries[kindClass].Explodes;

    /// <summary>A new projectile component of the class's kind.</summary>
    public static BaseBullet NewBullet(string kindClass) => entries[kindClass].NewBullet();

    /// <summary>
    /// A new, not yet attached controller of the kind's class, given the cannon's aim point and fire points;
    /// its landing points are made under the aim point. The kinds' templates are registered first.
    /// </summary>
    public static CannonBaseControl New(int kindIndex, Transform aimPoint, List<Transform> firePoints)
    {
        var row = KindContent.Shared.Kind(kindIndex);
        ShotTemplates.EnsureRegistered(aimPoint.GameObject.Engine);
        var landing = new List<Transform>(row.landingPoints.Count);
        for (var i = 0; i < row.landingPoints.Count; i++)
        {
            var point = new GameObject("LandingPoint" + i, aimPoint);
            point.Transform.LocalPosition = row.landingPoints[i];
            landing.Add(point.Transform);
        }
        return entries[row.kindClass].NewControl(new KindParts(firePoints, landing));
    }
}

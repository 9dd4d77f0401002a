/*
 * Holds the boss-gun templates and guns as plain lists and answers lookups by scanning them from
 * the start. Check walks a filled instance and hands each rule to the checker, taking the authored
 * boss ids from the registry to test the guns' owners. BossGunTemplates reads the same lists to
 * register templates and build guns, and it counts on the names being distinct.
 */
using GameBase;
using Utils;

namespace Game.Logic.Behaviour;

/// <summary>
/// The authored boss guns (content/battle/bosses/boss-guns.json): the bullet, muzzle and impact templates
/// the guns fire and show, and the guns each boss carries with their point groups.
/// </summary>
public sealed class BossGunContent
{
    /// <summary>
    /// Empty rather than null by default, so loops over a list with no entries simply run zero
    /// times.
    /// </summary>
    public readonly IReadOnlyList<GunBulletLook> bullets = Array.Empty<GunBulletLook>();
    public readonly IReadOnlyList<GunFlashLook> muzzles = Array.Empty<GunFlashLook>();
    public readonly IReadOnlyList<GunFlashLook> impacts = Array.Empty<GunFlashLook>();
    public readonly IReadOnlyList<BossGunData> guns = Array.Empty<BossGunData>();

    /// <summary>The gun of that name on that boss, or none.</summary>
    public BossGunData? GunOf(int boss, string name)
    {
        // The first match wins, which is the sole match once Check's uniqueness rule holds.
        for (var i = 0; i < guns.Count; i++)
            if (guns[i].boss == boss && guns[i].name == name) return guns[i];
        return null;
    }

    public bool HasBullet(string name) => Has(bullets, name);
    public bool HasMuzzle(string name) => Has(muzzles, name);
    public bool HasImpact(string name) => Has(impacts, name);

    static bool Has(IReadOnlyList<GunBulletLook> list, string name)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].name == name) return true;
        return false;
    }

    static bool Has(IReadOnlyList<GunFlashLook> list, string name)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].name == name) return true;
        return false;
    }

    /// <summary>Every template named once, sizes above 0, and each gun on an authored boss, named once there.</summary>
    public static void Check(BossGunContent c, ContentChecker k, ContentRegistry content)
    {
        // One set serves bullets, muzzles and impacts, because BossGunTemplates.Register skips a
        // name already taken: a muzzle named like a bullet would get no template of its own.
        var names = new HashSet<string>();
        for (var i = 0; i < c.bullets.Count; i++)
        {
            var b = c.bullets[i];
            var entry = $"bullets[{i}]";
            k.Text(b.name, entry + ".name");
            k.Unique(names, b.name, entry + ".name");
            k.That(b.width > 0 && b.height > 0 && b.radius > 0, entry, "width, height and radius must be above 0");
        }
        CheckFlashes(c.muzzles, nameof(muzzles), names, k);
        CheckFlashes(c.impacts, nameof(impacts), names, k);
        var bosses = new HashSet<int>();
        var authored = content.Get(ContentFiles.Bosses).bosses;
        for (var i = 0; i < authored.Count; i++) bosses.Add(authored[i].id);
        // Keyed by the pair, so bosses 1 and 2 may both carry a gun "A". Twice on one boss,
        // AddGuns would keep the last while GunOf returns the first.
        var guns = new HashSet<(int, string)>();
        for (var i = 0; i < c.guns.Count; i++)
        {
            var g = c.guns[i];
            var entry = $"guns[{i}]";
            k.That(bosses.Contains(g.boss), entry + ".boss", $"boss {g.boss} is not authored");
            k.Text(g.name, entry + ".name");
            k.Unique(guns, (g.boss, g.name), entry + ".name");
        }
    }

    /// <summary>
    /// Adds to the caller's set, so impacts are also compared with bullets and muzzles; field only
    /// labels the entry, as in muzzles[2].size.
    /// </summary>
    static void CheckFlashes(IReadOnlyList<GunFlashLook> list, string field, HashSet<string> names, ContentChecker k)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var f = list[i];
            var entry = $"{field}[{i}]";
            k.Text(f.name, entry + ".name");
            k.Unique(names, f.name, entry + ".name");
            k.Positive(f.size, entry + ".size");
            k.Positive(f.flash, entry + ".flash");
        }
    }
}

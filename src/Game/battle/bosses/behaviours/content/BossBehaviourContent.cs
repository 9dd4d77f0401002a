/*
 * Holds the data behind the boss behaviours and the things they spawn, tells which kind a template
 * name stands for, and checks the data for consistency. The sections share one space of names:
 * KindOf stops at its first match and BossBehaviourTemplates keeps the first registration of a
 * name, so a repeated name would hide a later entry. Check visits the sections in an order that
 * matters, gathering the names of shield looks, obstacles and balls before it reaches the shields
 * and drops that refer to them. The lists start empty, and a section left that way contributes
 * nothing.
 */
using GameBase;
using Utils;

namespace Game.Logic.Behaviour;

/// <summary>
/// The authored boss behaviour templates (content/battle/bosses/boss-behaviours.json) that the attack
/// programs' combat skills name: walks and teleports with their boxes, shield rings with their looks, item
/// drops with their falling balls and thrown obstacles, dashes with their home point and stripe, and shooting.
/// </summary>
public sealed class BossBehaviourContent
{
    public readonly IReadOnlyList<BehaviourBox> movements = Array.Empty<BehaviourBox>();
    public readonly IReadOnlyList<BehaviourBox> teleports = Array.Empty<BehaviourBox>();
    public readonly IReadOnlyList<ShieldBehaviourData> shields = Array.Empty<ShieldBehaviourData>();
    /// <summary>
    /// These are things to spawn, not behaviours: KindOf returns null for their names, and a shield
    /// ring reaches them through its own list of looks.
    /// </summary>
    public readonly IReadOnlyList<BreakableLook> shieldLooks = Array.Empty<BreakableLook>();
    public readonly IReadOnlyList<ItemDropData> drops = Array.Empty<ItemDropData>();
    /// <summary>
    /// Balls and obstacles together form the pool of names that a drop's items may use.
    /// </summary>
    public readonly IReadOnlyList<BallLook> balls = Array.Empty<BallLook>();
    public readonly IReadOnlyList<BreakableLook> obstacles = Array.Empty<BreakableLook>();
    public readonly IReadOnlyList<SplashBehaviourData> splashes = Array.Empty<SplashBehaviourData>();
    /// <summary>
    /// A shooter is a bare name because its gun, formation and aim arrive later from the combat
    /// skill, through ShootingBehaviour.SetGun.
    /// </summary>
    public readonly IReadOnlyList<string> shooters = Array.Empty<string>();

    /// <summary>The kind of behaviour the template of that name carries, or none when no template has that name.</summary>
    public BehaviourType? KindOf(string name)
    {
        if (Named(movements, name)) return BehaviourType.Movement;
        if (Named(teleports, name)) return BehaviourType.Teleport;
        // A shield ring answers SpamItem rather than Shield, in agreement with
        // ShieldRotateBehaviour.GetBehaviourType; the two must change together.
        for (var i = 0; i < shields.Count; i++) if (shields[i].name == name) return BehaviourType.SpamItem;
        for (var i = 0; i < drops.Count; i++) if (drops[i].name == name) return BehaviourType.SpamItem;
        for (var i = 0; i < splashes.Count; i++) if (splashes[i].name == name) return BehaviourType.Splash;
        for (var i = 0; i < shooters.Count; i++) if (shooters[i] == name) return BehaviourType.Shoot;
        return null;
    }

    static bool Named(IReadOnlyList<BehaviourBox> list, string name)
    {
        for (var i = 0; i < list.Count; i++) if (list[i].name == name) return true;
        return false;
    }

    /// <summary>
    /// Every template named once, boxes and ranges that run from low to high, sizes, speeds and healths above
    /// 0, at least one look per shield ring and one item per drop, each an authored one, and each dash's impact
    /// an authored boss-gun impact.
    /// </summary>
    public static void Check(BossBehaviourContent c, ContentChecker k, ContentRegistry content)
    {
        // One set passes through all the sections, so a ball named like a dash fails as surely as
        // two balls of one name.
        var names = new HashSet<string>();
        Boxes(c.movements, nameof(movements), names, k);
        Boxes(c.teleports, nameof(teleports), names, k);
        var lookNames = Breakables(c.shieldLooks, nameof(shieldLooks), names, k);
        // The ball loop below adds to this set, so it is complete only after that loop; the drops
        // must be checked later than both.
        var itemNames = Breakables(c.obstacles, nameof(obstacles), names, k);
        for (var i = 0; i < c.balls.Count; i++)
        {
            var b = c.balls[i];
            var entry = $"balls[{i}]";
            Name(b.name, entry, names, k);
            k.That(b.size > 0 && b.radius > 0 && b.burstSize > 0, entry, "size, radius and burst size must be above 0");
            k.Positive(b.speed, entry + ".speed");
            k.Positive(b.health, entry + ".health");
            k.NotNegative(b.atkFactor, entry + ".atkFactor");
            itemNames.Add(b.name);
        }
        for (var i = 0; i < c.shields.Count; i++)
        {
            var s = c.shields[i];
            var entry = $"shields[{i}]";
            Name(s.name, entry, names, k);
            k.Positive(s.radius, entry + ".radius");
            References(s.looks, entry + ".looks", lookNames, k);
        }
        for (var i = 0; i < c.drops.Count; i++)
        {
            var d = c.drops[i];
            var entry = $"drops[{i}]";
            Name(d.name, entry, names, k);
            References(d.items, entry + ".items", itemNames, k);
            // Equal ends pass and pin that coordinate to a single value.
            k.That(d.rangeX.X <= d.rangeX.Y && d.rangeY.X <= d.rangeY.Y, entry, "the ranges must run from low to high");
            // SpamItemBevaviour draws the count with the upper bound excluded: 1 and 2 give
            // exactly one item, 1 and 4 give one to three.
            k.That(d.minItem >= 1 && d.maxItem > d.minItem, entry, "at least one item must fall, and maxItem (excluded) lie above minItem");
        }
        var guns = content.Get(ContentFiles.BossGuns);
        for (var i = 0; i < c.splashes.Count; i++)
        {
            var s = c.splashes[i];
            var entry = $"splashes[{i}]";
            Name(s.name, entry, names, k);
            // SplashTowardBehaviour divides the distance by this speed to time its dash, so 0
            // would leave the dash without a finite duration.
            k.Positive(s.speedMove, entry + ".speedMove");
            // A factor of 0 passes and means a dash without a blow, since Land strikes only above
            // 0.
            k.NotNegative(s.atkFactor, entry + ".atkFactor");
            k.Positive(s.stripeWidth, entry + ".stripeWidth");
            // An empty impact is allowed, as Land then spawns nothing.
            k.That(s.impact.Length == 0 || guns.HasImpact(s.impact), entry + ".impact", $"\"{s.impact}\" is not an authored boss-gun impact");
        }
        for (var i = 0; i < c.shooters.Count; i++) Name(c.shooters[i], $"shooters[{i}]", names, k);
    }

    static void Name(string name, string entry, HashSet<string> names, ContentChecker k)
    {
        k.Text(name, entry + ".name");
        k.Unique(names, name, entry + ".name");
    }

    static void Boxes(IReadOnlyList<BehaviourBox> list, string field, HashSet<string> names, ContentChecker k)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            var entry = $"{field}[{i}]";
            Name(b.name, entry, names, k);
            k.That(b.minX <= b.maxX && b.minY <= b.maxY, entry, "the box must run from low to high");
        }
    }

    /// <summary>
    /// Checks one list of breakables and returns only its own names, apart from the shared set, so
    /// that a shield ring cannot refer to an obstacle or a drop to a shield look.
    /// </summary>
    static HashSet<string> Breakables(IReadOnlyList<BreakableLook> list, string field, HashSet<string> names, ContentChecker k)
    {
        var these = new HashSet<string>();
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            var entry = $"{field}[{i}]";
            Name(b.name, entry, names, k);
            k.That(b.size > 0 && b.radius > 0, entry, "size and radius must be above 0");
            k.Positive(b.health, entry + ".health");
            k.NotNegative(b.timeDelay, entry + ".timeDelay");
            these.Add(b.name);
        }
        return these;
    }

    /// <summary>
    /// An empty list fails because the ring or drop would have nothing to draw and would spawn
    /// nothing. A name listed twice passes and is drawn twice as often, since the draw is made by
    /// index.
    /// </summary>
    static void References(IReadOnlyList<string> list, string entry, HashSet<string> known, ContentChecker k)
    {
        k.AtLeast(list, entry, 1);
        for (var i = 0; i < list.Count; i++)
            k.That(known.Contains(list[i]), $"{entry}[{i}]", $"\"{list[i]}\" is not authored");
    }
}

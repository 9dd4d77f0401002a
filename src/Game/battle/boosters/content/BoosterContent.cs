using Utils;

namespace GameBase;

/// <summary>
/// The authored boosters (content/battle/boosters.json): the cooldowns at a battle's start and after a use,
/// the boosters an advert grants, the buttons, and what each booster sends onto the field.
/// </summary>
public sealed class BoosterContent
{
    public readonly float cooldownRestart = 3f;
    public readonly float cooldownTrigger = 12f;
    public readonly int numBoosterRw = 3;
    public readonly IReadOnlyList<BoosterButtonLook> buttons = Array.Empty<BoosterButtonLook>();
    public readonly TomahawkSettings tomahawk = new();
    public readonly DroneSettings drone = new();
    public readonly DrillSettings drill = new();

    /// <summary>Cooldowns not below 0, a grant of at least one, a button for each booster once, points for every booster, a drone path of two points or more, and sizes and speeds above 0.</summary>
    public static void Check(BoosterContent c, ContentChecker k)
    {
        k.NotNegative(c.cooldownRestart, nameof(cooldownRestart));
        k.NotNegative(c.cooldownTrigger, nameof(cooldownTrigger));
        k.That(c.numBoosterRw >= 1, nameof(numBoosterRw), "an advert must grant at least one booster");
        k.Count(c.buttons, nameof(buttons), 3);
        var ids = new HashSet<Const.BoosterId>();
        for (var i = 0; i < c.buttons.Count; i++)
        {
            k.Defined(c.buttons[i].id, $"buttons[{i}].id");
            k.Unique(ids, c.buttons[i].id, $"buttons[{i}].id");
            k.Text(c.buttons[i].label, $"buttons[{i}].label");
        }
        k.AtLeast(c.tomahawk.points, "tomahawk.points", 1);
        k.Positive(c.tomahawk.speed, "tomahawk.speed");
        Look(c.tomahawk.bomb, "tomahawk.bomb", k);
        Look(c.tomahawk.burst, "tomahawk.burst", k);
        k.AtLeast(c.drone.path, "drone.path", 2);
        k.AtLeast(c.drone.muzzles, "drone.muzzles", 1);
        k.Positive(c.drone.bulletCd, "drone.bulletCd");
        k.Positive(c.drone.speed, "drone.speed");
        k.Positive(c.drone.timeLive, "drone.timeLive");
        k.NotNegative(c.drone.rotateSpeed, "drone.rotateSpeed");
        k.NotNegative(c.drone.rotateDelta, "drone.rotateDelta");
        Look(c.drone.body, "drone.body", k);
        Look(c.drone.bullet, "drone.bullet", k);
        k.AtLeast(c.drill.points, "drill.points", 1);
        k.Positive(c.drill.speed, "drill.speed");
        for (var i = 0; i < c.drill.covers.Count; i++) k.Positive(c.drill.covers[i].length, $"drill.covers[{i}].length");
        Look(c.drill.drill, "drill.drill", k);
    }

    static void Look(BoosterLook look, string entry, ContentChecker k) =>
        k.That(look.width > 0 && look.height > 0 && look.radius > 0, entry, "width, height and radius must be above 0");
}

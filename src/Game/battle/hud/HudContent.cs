using Utils;

namespace GameBase;

/// <summary>
/// The battle screen's authored pictures (content/hud/hud.json): the field backgrounds (taken by index,
/// chapters in turn) and the fortress ground of each wall id.
/// </summary>
public sealed class HudContent
{
    /// <summary>Chapters take the first five backgrounds in turn; side modes may ask for any index.</summary>
    public const int ChapterBackgrounds = 5;

    public readonly IReadOnlyList<HudLook> mapBackgrounds = Array.Empty<HudLook>();
    public readonly IReadOnlyList<HudLook> fortressGrounds = Array.Empty<HudLook>();

    /// <summary>
    /// A background for every chapter in turn and for each side run (the gold rush takes the one after the
    /// chapters'), and at least one fortress ground, since the battle screen cannot be drawn without them.
    /// </summary>
    public static void Check(HudContent c, ContentChecker k)
    {
        k.AtLeast(c.mapBackgrounds, nameof(mapBackgrounds), Math.Max(ChapterBackgrounds, DungeonRunStage.GoldRushBackground + 1));
        k.AtLeast(c.fortressGrounds, nameof(fortressGrounds), 1);
    }
}

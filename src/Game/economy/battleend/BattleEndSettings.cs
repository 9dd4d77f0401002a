using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The values of the battle-end rewards (content/economy/battle-end.json): the supply offer's gems, gold
/// (in cannon prices) and gear cards with their pieces, the drone's way points across the battle area, and
/// the chapter win's card slots, chapter names and chapter icons.
/// </summary>
public sealed class BattleEndSettings
{
    public readonly int rewardItemValueMin = 3;
    /// <summary>The pieces of a gear card are drawn up to this, not including it.</summary>
    public readonly int rewardItemValueMax = 5;
    public readonly int rewardGemValue = 30;
    /// <summary>The offer's gold, in units of the board's current cannon price.</summary>
    public readonly int rewardGoldValue = 10;
    public readonly int supplyGearCards = 3;
    public readonly int winCardSlots = 5;
    /// <summary>The drone's way points, in UI pixels from the battle area's top left corner (x right, y up).</summary>
    public readonly IReadOnlyList<Vector2> droneWayPoints = new List<Vector2>();
    public readonly IReadOnlyList<string> chapterNames = new List<string>();
    /// <summary>Sprite ids of the chapter icons (ui/sprites.json).</summary>
    public readonly IReadOnlyList<string> chapterIcons = new List<string>();

    public static void Check(BattleEndSettings c, ContentChecker k, ContentRegistry content)
    {
        k.That(c.rewardItemValueMin >= 1, nameof(rewardItemValueMin), $"must be at least 1, is {c.rewardItemValueMin}");
        k.That(c.rewardItemValueMax > c.rewardItemValueMin, nameof(rewardItemValueMax), "must be above rewardItemValueMin (it is left out of the draw)");
        k.NotNegative(c.rewardGemValue, nameof(rewardGemValue));
        k.NotNegative(c.rewardGoldValue, nameof(rewardGoldValue));
        k.That(c.supplyGearCards is >= 0 and <= 6, nameof(supplyGearCards), $"must lie in 0..6, is {c.supplyGearCards}");
        k.That(c.winCardSlots is >= 0 and <= 7, nameof(winCardSlots), $"must lie in 0..7, is {c.winCardSlots}");
        k.AtLeast(c.droneWayPoints, nameof(droneWayPoints), 2);
        k.AtLeast(c.chapterNames, nameof(chapterNames), 1);
        for (var i = 0; i < c.chapterNames.Count; i++) k.Text(c.chapterNames[i], $"{nameof(chapterNames)}[{i}]");
        k.AtLeast(c.chapterIcons, nameof(chapterIcons), 1);
        var sprites = new HashSet<string>();
        foreach (var sprite in content.Get(ContentFiles.Sprites).sprites) sprites.Add(sprite.id);
        for (var i = 0; i < c.chapterIcons.Count; i++)
            k.That(sprites.Contains(c.chapterIcons[i]), $"{nameof(chapterIcons)}[{i}]", $"the sprite \"{c.chapterIcons[i]}\" is not authored in ui/sprites.json");
    }
}

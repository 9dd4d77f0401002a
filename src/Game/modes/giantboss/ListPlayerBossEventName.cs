using Utils;

namespace BaseGame;

/// <summary>The names of the giant-boss event's simulated rivals (content/modes/giant-boss-names.json).</summary>
public sealed class ListPlayerBossEventName
{
    /// <summary>Two rooms of nine without a name in common: a new room never takes a rival of the room before it.</summary>
    public const int MinimumNames = 2 * BossGiantEventSettings.RivalClasses;

    public readonly IReadOnlyList<PlayerBossEventName> listPlayerName = Array.Empty<PlayerBossEventName>();

    /// <summary>Enough names for two rooms, each named, each id once and none the player's own.</summary>
    public static void Check(ListPlayerBossEventName list, ContentChecker k)
    {
        k.AtLeast(list.listPlayerName, nameof(listPlayerName), MinimumNames);
        var ids = new HashSet<int>();
        for (var i = 0; i < list.listPlayerName.Count; i++)
        {
            var entry = $"{nameof(listPlayerName)}[{i}]";
            var name = list.listPlayerName[i];
            k.Text(name.name, entry + ".name");
            k.That(name.id >= 1 && name.id != PlayerEventBossDBModel.PlayerId, entry + ".id",
                $"must be 1 or above and not {PlayerEventBossDBModel.PlayerId} (the player's own), is {name.id}");
            k.Unique(ids, name.id, entry + ".id");
        }
    }
}

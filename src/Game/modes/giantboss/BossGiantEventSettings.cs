using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The authored values of the giant-boss event (content/modes/giant-boss-event.json) that the league workbook
/// does not hold: the start of season 0 (a UTC time in the stored date form), the season's length in seconds,
/// the keys and advert plays of each refill, the price of the first gem play, the event's title, and per league
/// its badge and its rivals' point targets.
/// </summary>
public sealed class BossGiantEventSettings
{
    /// <summary>Rivals of a room are classes 1 to 9, one each.</summary>
    public const int RivalClasses = 9;

    public readonly string startDateEvent = "02-03-2026--00-00-00";
    public readonly int timeEvent = 604800;
    public readonly int dailyKeys = 1;
    public readonly int dailyAds = 3;
    public readonly int gemPrice = 50;
    public readonly string eventName = "Giant Boss";
    public readonly IReadOnlyList<BossGiantLeagueSettings> leagues = Array.Empty<BossGiantLeagueSettings>();

    /// <summary>
    /// A start date in the stored form, a season of at least a second, no negative allowance, a gem price above 0, a
    /// title; one entry per league of the workbook in its order, each with a badge of the art file and a target for each
    /// rival class 1 to 9.
    /// </summary>
    public static void Check(BossGiantEventSettings s, ContentChecker k, ContentRegistry content)
    {
        var workbook = content.Get(ContentFiles.WorkbookGiantBoss);
        var art = content.Get(ContentFiles.Sprites);
        k.That(DateTime.TryParseExact(s.startDateEvent, Helper.Date_Time_Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _),
            nameof(startDateEvent), $"must be a date in the form {Helper.Date_Time_Format}, is \"{s.startDateEvent}\"");
        k.That(s.timeEvent >= 1, nameof(timeEvent), "must be at least 1 second");
        k.NotNegative(s.dailyKeys, nameof(dailyKeys));
        k.NotNegative(s.dailyAds, nameof(dailyAds));
        k.Positive(s.gemPrice, nameof(gemPrice));
        k.Text(s.eventName, nameof(eventName));
        k.Count(s.leagues, nameof(leagues), workbook.LeaguesInfo.Count);
        for (var i = 0; i < s.leagues.Count; i++)
        {
            var league = s.leagues[i];
            var entry = $"{nameof(leagues)}[{i}]";
            k.That(league.id == workbook.LeaguesInfo[i].id, entry + ".id", $"must be {workbook.LeaguesInfo[i].id}, the league of the workbook's row {i}, is {league.id}");
            k.That(art.HasSprite(league.icon), entry + ".icon", $"\"{league.icon}\" is not a sprite of {ContentFiles.Sprites.Path}");
            var classes = new HashSet<int>();
            for (var j = 0; j < league.listRankPointRequest.Count; j++)
            {
                var request = league.listRankPointRequest[j];
                var at = $"{entry}.listRankPointRequest[{j}]";
                k.That(request.rank is >= 1 and <= RivalClasses, at + ".rank", $"must be a rival class 1 to {RivalClasses}, is {request.rank}");
                k.Unique(classes, request.rank, at + ".rank");
                k.NotNegative(request.minPoint, at + ".minPoint");
            }
            k.That(classes.Count == RivalClasses, entry + ".listRankPointRequest", $"needs a target for each rival class 1 to {RivalClasses}");
        }
    }
}

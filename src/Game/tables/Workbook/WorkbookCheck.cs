using Utils;

namespace GameBase;

/// <summary>The rules the workbooks keep: the rows of one sheet name rows of another that exist.</summary>
static class WorkbookCheck
{
    /// <summary>
    /// Walls listed once, each within the level sheet and with its unique skill; skills, effects and cores
    /// name walls that exist; experience rises from level to level.
    /// </summary>
    public static void Wall(VantorWall w, ContentChecker k)
    {
        k.AtLeast(w.WallDetail, nameof(w.WallDetail), 1);
        var ids = new HashSet<int>();
        var names = new HashSet<string>();
        for (var i = 0; i < w.WallDetail.Count; i++)
        {
            var wall = w.WallDetail[i];
            var entry = $"{nameof(w.WallDetail)}[{i}]";
            k.Unique(ids, wall.id, entry + ".id");
            k.Text(wall.name, entry + ".name");
            names.Add(wall.name!);
            k.That(wall.maxLevel >= 1 && wall.maxLevel <= w.WallLevelEXP.Count, entry + ".maxLevel",
                $"must be 1 to the {w.WallLevelEXP.Count} levels of {nameof(w.WallLevelEXP)}, is {wall.maxLevel}");
        }
        var skilled = new HashSet<int>();
        for (var i = 0; i < w.WallOwnerSkill.Count; i++)
        {
            k.That(ids.Contains(w.WallOwnerSkill[i].wall_id), $"{nameof(w.WallOwnerSkill)}[{i}].wall_id", $"wall {w.WallOwnerSkill[i].wall_id} is not in {nameof(w.WallDetail)}");
            skilled.Add(w.WallOwnerSkill[i].wall_id);
        }
        for (var i = 0; i < w.WallDetail.Count; i++)
            k.That(skilled.Contains(w.WallDetail[i].id), $"{nameof(w.WallDetail)}[{i}].id", $"wall {w.WallDetail[i].id} has no row in {nameof(w.WallOwnerSkill)}");
        for (var i = 0; i < w.WallOwnerEffect.Count; i++)
            k.That(ids.Contains(w.WallOwnerEffect[i].wall_id), $"{nameof(w.WallOwnerEffect)}[{i}].wall_id", $"wall {w.WallOwnerEffect[i].wall_id} is not in {nameof(w.WallDetail)}");
        for (var i = 0; i < w.WallCoreInfo.Count; i++)
            k.That(w.WallCoreInfo[i].Wall != null && names.Contains(w.WallCoreInfo[i].Wall!), $"{nameof(w.WallCoreInfo)}[{i}].Wall",
                $"\"{w.WallCoreInfo[i].Wall}\" is not the name of a wall of {nameof(w.WallDetail)}");
        for (var i = 1; i < w.WallLevelEXP.Count; i++)
            k.That(w.WallLevelEXP[i].exp > w.WallLevelEXP[i - 1].exp, $"{nameof(w.WallLevelEXP)}[{i}].exp", "must rise from the level before");
        for (var i = 1; i < w.WallCoreEXP.Count; i++)
            k.That(w.WallCoreEXP[i].exp > w.WallCoreEXP[i - 1].exp, $"{nameof(w.WallCoreEXP)}[{i}].exp", "must rise from the level before");
    }

    /// <summary>
    /// Leagues numbered 1 up in order; each league's levels numbered 0 up in order and a prize for each of the
    /// ten places of its room; the places that rise or fall a league are places 1 to 10 of a league (in the top
    /// league a rising place, in league 1 a falling one, keeps the league at settlement); each level's boss stands in
    /// the boss catalogue.
    /// </summary>
    public static void GiantBoss(VantorEventGiantBoss e, ContentChecker k, ContentRegistry content)
    {
        var bosses = content.Get(ContentFiles.Bosses);
        k.AtLeast(e.LeaguesInfo, nameof(e.LeaguesInfo), 1);
        for (var i = 0; i < e.LeaguesInfo.Count; i++)
            k.That(e.LeaguesInfo[i].id == i + 1, $"{nameof(e.LeaguesInfo)}[{i}].id", $"must be {i + 1} (leagues are numbered 1 up in order), is {e.LeaguesInfo[i].id}");
        var leagues = e.LeaguesInfo.Count;
        var levels = new int[leagues + 1];
        for (var i = 0; i < e.Leagues_Level.Count; i++)
        {
            var row = e.Leagues_Level[i];
            var entry = $"{nameof(e.Leagues_Level)}[{i}]";
            k.That(row.league is >= 1 && row.league <= leagues, entry + ".league", $"league {row.league} is not in {nameof(e.LeaguesInfo)}");
            k.That(row.level == levels[row.league], entry + ".level", $"must be {levels[row.league]} (a league's levels run 0 up in order), is {row.level}");
            levels[row.league]++;
            k.That(HasBoss(bosses, row.bossID), entry + ".bossID", $"boss {row.bossID} is not in {ContentFiles.Bosses.Path}");
        }
        var places = new int[leagues + 1];
        for (var i = 0; i < e.Leagues_Top_Prize.Count; i++)
        {
            var row = e.Leagues_Top_Prize[i];
            var entry = $"{nameof(e.Leagues_Top_Prize)}[{i}]";
            k.That(row.league is >= 1 && row.league <= leagues, entry + ".league", $"league {row.league} is not in {nameof(e.LeaguesInfo)}");
            k.That(row.top == places[row.league] + 1, entry + ".top", $"must be {places[row.league] + 1} (a league's places run 1 to 10 in order), is {row.top}");
            places[row.league]++;
        }
        for (var league = 1; league <= leagues; league++)
            k.That(places[league] == 10, nameof(e.Leagues_Top_Prize), $"league {league} must pay a prize for each of 10 places, pays {places[league]}");
        Ranks(k, e.UpRank, nameof(e.UpRank), leagues);
        Ranks(k, e.DownRank, nameof(e.DownRank), leagues);
    }

    static void Ranks(ContentChecker k, List<ExcelLeaguesRank> rows, string sheet, int leagues)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            k.That(rows[i].league >= 1 && rows[i].league <= leagues, $"{sheet}[{i}].league", $"league {rows[i].league} is not one of the leagues 1 to {leagues}");
            k.That(rows[i].top is >= 1 and <= 10, $"{sheet}[{i}].top", $"must be a place 1 to 10, is {rows[i].top}");
        }
    }

    static bool HasBoss(BossContent bosses, int id)
    {
        for (var i = 0; i < bosses.bosses.Count; i++)
            if (bosses.bosses[i].id == id) return true;
        return false;
    }
}

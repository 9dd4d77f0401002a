using GameBase;
using Ramparts.Engine;
using System.Collections;
using Utils;

namespace BaseGame;

/// <summary>
/// The first tutorial: it lays out the opening board (three free level-1 cannons of the first kind on positions
/// 1 to 3, saved at once, with the spawn count at 4), then points at the spawn button, whose press here places
/// a fourth free cannon on position 4. The quest line and the seven-day event count 4 cannons bought after the
/// opening and 5 after the tutorial's cannon; the spawn count it leaves (5) sets the next price. It teaches a
/// fresh board only: on a board already played (cannons bought or standing, as for a player whose tutorial record
/// was lost) it places nothing, counts nothing and ends at once.
/// </summary>
public sealed class TutorialSpawnCannonControl : TutorialControl<TutorialSpawnCannonControl>
{
    public const int CannonId = 0;
    public static readonly int[] OpeningPositions = [1, 2, 3];
    public const int TutorialPosition = 4;

    public static readonly TutorialInfo Tutorial = new("spawn_cannon", TutorialFlag.TutSpawnCannon);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialSpawnCannonControl>(parent, "TutorialSpawnCannon",
            new TutorialLayout.StepPlan<TutorialSpawnCannonControl>(1, "", static t => t.SpawnCannon()));

    static SpawnCannonControl Board => SpawnCannonControl.Instance!;
    static UserCannonSpawn Record => DataManager.Instance!.UserData.CannonSpawn;

    /// <summary>It teaches a fresh board only: no cannon bought and none standing.</summary>
    protected override bool CanTeach() => Record.SpawnCounter == 0 && Record.CannonSpawn.Count == 0;

    /// <summary>The opening board: three free cannons, written at once, and the spawn count the quests hear.</summary>
    protected override void Prepare()
    {
        var record = Record;
        foreach (var position in OpeningPositions) record.CannonSpawn[position] = Free(position);
        record.SpawnCounter = OpeningPositions.Length + 1;
        record.Save();
        foreach (var position in OpeningPositions)
            if (!Board.cannonList.ContainsKey(position)) Board.SpawnCannonSpecific(record.CannonSpawn[position]);
        CountSpawns(OpeningPositions.Length + 1);
    }

    protected override IEnumerator FirstStep() => ShowContent();

    public IEnumerator ShowContent()
    {
        yield return StepWait;
        Step(1).message!.Value = "Your cannons fire on their own. Attack " + Number.Format(Board.TotalAtk) + ". Tap SPAWN CANNON for one more, free this time!";
        // It speaks of the cannons of the firing row, which stay clear of the message.
        ShowStep(1, BattlePanelControl.Instance!.btnSpawn, FiringRow());
    }

    static IEnumerable<GameObject?> FiringRow()
    {
        for (var i = 0; i < SpawnCannonControl.FiringCount; i++) yield return Board.spawnPosList[i].GameObject;
    }

    /// <summary>The free fourth cannon on position 4 (left alone when the position holds one already).</summary>
    public void SpawnCannon()
    {
        PressStep(1);
        var record = Record;
        record.SpawnCounter = SavedCount.Add(record.SpawnCounter, 1);
        if (!record.CannonSpawn.ContainsKey(TutorialPosition))
        {
            var placed = Free(TutorialPosition);
            record.CannonSpawn[TutorialPosition] = placed;
            record.Save();
            Board.SpawnCannonSpecific(placed);
        }
        else record.Save();
        CountSpawns(OpeningPositions.Length + 2);
        EndTutorial();
    }

    static CannonSpawn Free(int position) => new() { Slot = position, Id = CannonId, MergeLevel = 1 };

    static void CountSpawns(int count)
    {
        QuestTutorialControl.Instance!.SetCounter(Const.QuestType.SpawnCannon, count);
        Quest7DaysManager.Instance!.SetCounter(Const.QuestType.SpawnCannon, count);
    }
}

using VarnLib;

namespace GameBase;

/// <summary>
/// The save pump of the player data. Its three lanes (user info and currency; the ordinary records; the
/// quest records) hold the records by the order in which they are written; each pump of a lane takes at
/// most its first flagged record, whose text is taken at once and written by the engine's background file
/// writer. A flag is lowered when its record's text is taken; a write that fails raises it again, to be
/// tried again. The flags themselves are the data manager's.
/// </summary>
internal sealed class SavePump
{
    public const int CurrencyLane = 0, NormalLane = 1, QuestLane = 2;
    static readonly int[] LaneSize = { 2, 18, 4 };

    readonly DataManager owner;
    /// <summary>Each lane's records as the writer's failure reports name them.</summary>
    readonly PumpedRecord[][] pumped;
    // Where each lane's next search starts: the record after one whose write just failed, so that a
    // record that keeps failing is retried without holding back the rest of its lane; else the start.
    readonly int[] laneResume = new int[3];

    public SavePump(DataManager owner)
    {
        this.owner = owner;
        pumped = new PumpedRecord[LaneSize.Length][];
        for (var lane = 0; lane < pumped.Length; lane++)
        {
            pumped[lane] = new PumpedRecord[LaneSize[lane]];
            for (var i = 0; i < LaneSize[lane]; i++) pumped[lane][i] = new PumpedRecord(this, lane, i);
        }
    }

    /// <summary>Takes the first flagged record of the lane for writing; a record whose text cannot be taken keeps its flag up.</summary>
    public void PumpLane(int lane)
    {
        var size = LaneSize[lane];
        var start = laneResume[lane];
        laneResume[lane] = 0;
        for (var k = 0; k < size; k++)
        {
            var i = (start + k) % size;
            ref var flag = ref Flag(lane, i);
            if (!flag) continue;
            flag = false;
            if (!Write(lane, i))
            {
                flag = true;
                laneResume[lane] = (i + 1) % size;
            }
            return;
        }
    }

    /// <summary>Hands every flagged record to the writer at once, lane by lane.</summary>
    public void PumpAll()
    {
        for (var lane = 0; lane < LaneSize.Length; lane++)
            for (var i = 0; i < LaneSize[lane]; i++)
            {
                ref var flag = ref Flag(lane, i);
                if (flag && Write(lane, i)) flag = false;
            }
    }

    /// <summary>Lowers every flag: the changes they stood for are not to be written.</summary>
    public void DropAll()
    {
        for (var lane = 0; lane < LaneSize.Length; lane++)
            for (var i = 0; i < LaneSize[lane]; i++) Flag(lane, i) = false;
    }

    /// <summary>A queued write of the record failed: raise its flag again, and let the rest of its lane go first.</summary>
    internal void WriteFailed(int lane, int i)
    {
        Flag(lane, i) = true;
        laneResume[lane] = (i + 1) % LaneSize[lane];
    }

    ref bool Flag(int lane, int i)
    {
        var o = owner;
        switch (lane * 100 + i)
        {
            case 0: return ref o._saveInfo;
            case 1: return ref o._saveCurrency;
            case 100: return ref o._saveWallData;
            case 101: return ref o._saveCannonData;
            case 102: return ref o._saveCannonSpawn;
            case 103: return ref o._saveGearData;
            case 104: return ref o._saveTechPartData;
            case 105: return ref o._saveCampaign;
            case 106: return ref o._saveDungeon;
            case 107: return ref o._saveMainStageReward;
            case 108: return ref o._saveBlessing;
            case 109: return ref o._saveDailyGift;
            case 110: return ref o._saveOfflineReward;
            case 111: return ref o._saveRouletteSpin;
            case 112: return ref o._saveMailbox;
            case 113: return ref o._saveBattlePass;
            case 114: return ref o._saveShop;
            case 115: return ref o._saveSetting;
            case 116: return ref o._saveTutorial;
            case 117: return ref o._saveUserProperty;
            case 200: return ref o._saveQuestRepeat;
            case 201: return ref o._saveDailyQuest;
            case 202: return ref o._saveAchievement;
            case 203: return ref o._saveQuest7Days;
            default: throw new ArgumentOutOfRangeException(nameof(i));
        }
    }

    /// <summary>Takes the record's text for the background writer; answers whether it was taken.</summary>
    bool Write(int lane, int i)
    {
        var d = owner.UserData;
        var r = pumped[lane][i];
        return (lane * 100 + i) switch
        {
            0 => VarnFile.QueueSave(d.UserInfo, r),
            1 => VarnFile.QueueSave(d.Currency, r),
            100 => VarnFile.QueueSave(d.WallData, r),
            101 => VarnFile.QueueSave(d.CannonData, r),
            102 => VarnFile.QueueSave(d.CannonSpawn, r),
            103 => VarnFile.QueueSave(d.GearData, r),
            104 => VarnFile.QueueSave(d.TechPartData, r),
            105 => d.Campaign.QueueSave(r),
            106 => VarnFile.QueueSave(d.Dungeon, r),
            107 => VarnFile.QueueSave(d.MainStageReward, r),
            108 => VarnFile.QueueSave(d.Blessing, r),
            109 => VarnFile.QueueSave(d.DailyGift, r),
            110 => VarnFile.QueueSave(d.OfflineReward, r),
            111 => VarnFile.QueueSave(d.RouletteSpin, r),
            112 => VarnFile.QueueSave(d.Mailbox, r),
            113 => VarnFile.QueueSave(d.BattlePass, r),
            114 => VarnFile.QueueSave(d.Shop, r),
            115 => VarnFile.QueueSave(d.Setting, r),
            116 => VarnFile.QueueSave(d.Tutorial, r),
            117 => VarnFile.QueueSave(d.UserProperty, r),
            200 => VarnFile.QueueSave(d.QuestRepeat, r),
            201 => VarnFile.QueueSave(d.DailyQuest, r),
            202 => VarnFile.QueueSave(d.Achievement, r),
            203 => VarnFile.QueueSave(d.Quest7Days, r),
            _ => throw new ArgumentOutOfRangeException(nameof(i)),
        };
    }
}

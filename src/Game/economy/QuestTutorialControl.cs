using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// The battle's quest bar and the endless quest line behind it: one quest at a time with its number, title,
/// progress and gem reward. The line runs through the introductory quests and then cycles the repeating
/// ones loop after loop. The quest events of the game are reported here; a finished quest shows the claim
/// button, whose gems fly to the gem counter, and the line moves on. The bar's object carries this component.
/// </summary>
public sealed class QuestTutorialControl : Singleton<QuestTutorialControl>
{
    public GameObject? iconGem;
    public Text? txtReward;
    public Text? txtQuestIndex;
    public Text? txtTitle;
    public Slider? progress;
    public Text? txtCounter;
    /// <summary>Shown exactly while the current quest can be claimed; the hint hands read it.</summary>
    public GameObject? btnClaim;
    /// <summary>The current quest's kind; <see cref="Const.QuestType.Login"/> while no quest is loaded.</summary>
    public Const.QuestType questCurrentType;
    public int questCurrentTarget;
    public double questCurrentReward;

    Dictionary<Const.QuestType, QuestConfig.QuestTypeConfig> _questTypes = new();
    List<QuestConfig.QuestNormalItem> _questNormals = new();
    List<QuestConfig.QuestRepeatItem> _questRepeats = new();
    int _questRepeatLoopNext = 1;
    List<int> _questRepeatLoopReward = new();
    bool _loaded;

    static DataManager Data => DataManager.Instance!;
    static UserQuestRepeat Record => Data.UserData.QuestRepeat;

    /// <summary>Whether the bar is up, so its claim button answers for the current quest.</summary>
    public bool CanClaim => btnClaim is { ActiveSelf: true };

    protected override void Start() => StartRoutine(IEStart());

    IEnumerator IEStart()
    {
        yield return WaitForEndOfFrame.Instance;
        LoadConfig();
        yield return WaitForEndOfFrame.Instance;
        LoadExistedCounter();
        yield return WaitForEndOfFrame.Instance;
        _loaded = true;
        UpdateUIData();
    }

    void LoadConfig()
    {
        var config = GameConfig.Instance!.questConfig;
        _questTypes = new Dictionary<Const.QuestType, QuestConfig.QuestTypeConfig>();
        foreach (var row in config.questTypes) _questTypes[row.type] = row;
        _questNormals = new List<QuestConfig.QuestNormalItem>();
        foreach (var block in config.questNormals) _questNormals.AddRange(block.quests);
        _questRepeats = config.questRepeats;
        _questRepeatLoopNext = config.questRepeatLoopNext;
        _questRepeatLoopReward = config.questRepeatLoopReward;
    }

    /// <summary>Rebuilds the lifetime counters from the player's records and writes the record at once.</summary>
    void LoadExistedCounter()
    {
        QuestLineCounters.Rebuild(Data.UserData, GameConfig.Instance!.itemConfig.GetSummonLevel());
        Record.Save();
    }

    /// <summary>Moves past a claimed quest, loads the current quest when needed and redraws the bar.</summary>
    public void UpdateUIData()
    {
        if (!_loaded) return;
        var record = Record;
        CheckQuestClaimed(record);
        if (record.Counter == 0 || questCurrentType == Const.QuestType.Login) LoadQuest(record);
        if (record.Counter < questCurrentTarget)
        {
            if (progress != null)
            {
                progress.MinValue = 0;
                progress.MaxValue = questCurrentTarget;
                progress.Value = record.Counter;
            }
            if (txtCounter != null) txtCounter.Value = Whole(record.Counter) + "/" + Whole(questCurrentTarget);
        }
        else
        {
            if (txtTitle != null) txtTitle.Value = KindName(questCurrentType) + " (" + Whole(record.Counter) + ")";
            progress?.GameObject.SetActive(false);
            btnClaim?.SetActive(true);
        }
        TriggerTutFirstFollowQuest();
    }

    /// <summary>A quest paid but not yet left (also one found so after a restart) gives way to the next, without paying again.</summary>
    static void CheckQuestClaimed(UserQuestRepeat record)
    {
        if (!record.Claimed) return;
        var number = record.Index + 1;
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.claim_quest_repeat, new[]
        {
            new AnalyticsParameter("id", number),
            new AnalyticsParameter("wave", record.WaveCounter),
        });
        FireBaseManager.Instance.SetUserProperty("quest", Whole(number));
        record.Index = SavedCount.Add(record.Index, 1);
        record.Counter = 0;
        record.Claimed = false;
        record.WaveCounter = 0;
        Data.SaveQuestRepeat();
    }

    void LoadQuest(UserQuestRepeat record)
    {
        var quest = QuestLineRules.At(record.Index, _questNormals, _questRepeats, _questRepeatLoopNext, _questRepeatLoopReward, _questTypes);
        questCurrentType = quest.Type;
        questCurrentTarget = quest.Target;
        questCurrentReward = quest.Reward;
        if (QuestLineCounters.Kept(quest.Type)) record.Counter = QuestLineCounters.Of(record, quest.Type);
        Data.SaveQuestRepeat();
        if (txtQuestIndex != null) txtQuestIndex.Value = "Quest " + Whole(record.Index + 1);
        if (txtTitle != null) txtTitle.Value = KindName(quest.Type);
        if (txtReward != null) txtReward.Value = quest.Reward.ToString(CultureInfo.InvariantCulture);
        progress?.GameObject.SetActive(true);
        btnClaim?.SetActive(false);
    }

    /// <summary>Adds <paramref name="counter"/> to the current quest when it is of that kind, and to the kind's lifetime counter.</summary>
    public void ChangeCounter(Const.QuestType type, int counter)
    {
        if (IsCurrent(type))
        {
            Record.Counter = SavedCount.Add(Record.Counter, counter);
            Data.SaveQuestRepeat();
            UpdateUIData();
        }
        if (!QuestLineCounters.Kept(type)) return;
        ref var lifetime = ref QuestLineCounters.Of(Record, type);
        lifetime = SavedCount.Add(lifetime, counter);
        Data.SaveQuestRepeat();
    }

    /// <summary>Raises the current quest of that kind, and the kind's lifetime counter, to a level reached; never lowers either.</summary>
    public void SetCounter(Const.QuestType type, int counter)
    {
        if (IsCurrent(type) && Record.Counter < counter)
        {
            Record.Counter = counter;
            // A level reached is progress like any other: it is kept even when no other change follows.
            Data.SaveQuestRepeat();
            UpdateUIData();
        }
        if (!QuestLineCounters.Kept(type)) return;
        ref var best = ref QuestLineCounters.Of(Record, type);
        if (best < counter) best = counter;
        Data.SaveQuestRepeat();
    }

    /// <summary>Counts waves started while the current quest is unfinished.</summary>
    public void ChangeWaveCounter(int counter)
    {
        if (Record.Counter >= questCurrentTarget) return;
        Record.WaveCounter = SavedCount.Add(Record.WaveCounter, counter);
        Data.SaveQuestRepeat();
    }

    /// <summary>
    /// The claim button: a finished quest is marked paid and its gems are added, in one save step, and fly
    /// from the bar's gem icon, and the line moves on; an unfinished one shows the hint of what to do instead and pays nothing.
    /// </summary>
    public void ClaimReward()
    {
        var record = Record;
        if (!record.Claimed)
        {
            if (record.Counter < questCurrentTarget)
            {
                TutorialInGameControl.Instance!.TriggerTutFollowQuestRepeat(false);
                return;
            }
            SaveStep.Run(() =>
            {
                record.Claimed = true;
                Data.SaveQuestRepeat();
                DropItemUIControl.Instance!.DropGem(questCurrentReward, (iconGem ?? GameObject).Transform.Position);
            });
        }
        UpdateUIData();
    }

    /// <summary>Starts the tutorial that teaches the current quest's feature, once, while nothing else is open.</summary>
    public void TriggerTutFirstFollowQuest()
    {
        if (HomeUIController.Instance!.HasPopupActive()) return;
        QuestLineTutorials.TriggerFor(questCurrentType, this);
    }

    bool IsCurrent(Const.QuestType type) => _loaded && questCurrentType != Const.QuestType.Login && type == questCurrentType;

    string KindName(Const.QuestType type) => _questTypes.TryGetValue(type, out var row) ? row.name ?? "" : "";

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}

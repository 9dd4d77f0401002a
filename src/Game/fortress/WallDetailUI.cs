using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// A view of one wall: its picture, name, level, experience bar and the wall points held, and its Enhance
/// action, which spends one wall point for experience and raises the level step by step, 0.1 s of game time
/// apart, each step raising the user level and paying a mastery point. The fortress tab holds one, which is
/// the wall manager's view.
/// </summary>
public sealed class WallDetailUI : Component
{
    static readonly WaitForSeconds StepWait = new(0.1f);

    public WallAssetData wallAssetData = null!;
    public Image? imgWall;
    public Text? lblName, lblLevel, lblExp, lblWallPoint;
    public Slider? sldExp;
    /// <summary>The shown wall's saved record and catalogue row.</summary>
    public WallDBModel? wallDBModel;
    public WallDataModel? curWallDataModel;
    /// <summary>Set while this view's level-up runs; the Enhance action waits for it.</summary>
    public bool isLevelUp;

    public WallDataModel? GetCurWallData => curWallDataModel;

    static WallManager Manager => WallManager.Instance!;
    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;

    protected override void Awake() => wallAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.WallCatalogue);

    /// <summary>A level-up cut off by hiding the view leaves its experience in place; the next Enhance takes the levels it reaches.</summary>
    protected override void OnDisable() => isLevelUp = false;

    /// <summary>Shows <paramref name="wall"/> with its saved <paramref name="record"/>.</summary>
    public void SetWallUI(WallDataModel wall, WallDBModel record)
    {
        curWallDataModel = wall;
        wallDBModel = record;
        if (lblName != null) lblName.Value = wall.name;
        ReloadUI();
    }

    /// <summary>Redraws the shown wall: a level above its highest is brought down to it; at the highest the bar is full and reads "MAX".</summary>
    public void ReloadUI()
    {
        var wall = curWallDataModel;
        var record = wallDBModel;
        if (wall == null || record == null) return;
        if (record.level > wall.maxLevel) record.level = wall.maxLevel;
        if (lblLevel != null) lblLevel.Value = record.level.ToString(CultureInfo.InvariantCulture);
        var icon = wall.GetWallIconWithLevel(record.level);
        if (imgWall != null && icon != null) SpriteLooks.Shared.Apply(imgWall, null, icon.sprWall);
        if (WallRules.IsMaxed(record.level, wall.maxLevel)) ShowExp(1, 1, "MAX");
        else
        {
            var need = Need(record.level);
            ShowExp(need, record.exp, ExpText(record.exp, need));
        }
        ShowPoints();
    }

    /// <summary>
    /// Enhance: spends one wall point on experience for the shown wall, or opens the wall pack when none is
    /// left. Nothing while a level-up runs, for a locked wall or one at its highest level.
    /// </summary>
    public void LevelUpAction()
    {
        var wall = curWallDataModel;
        var record = wallDBModel;
        if (isLevelUp || wall == null || record == null || !record.unlock || WallRules.IsMaxed(record.level, wall.maxLevel)) return;
        if (Wallet.numbWallPoint <= 0)
        {
            CraftPanelControl.Instance!.ShowPopupWallPack();
            return;
        }
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
        CraftManager.Instance!.AddWallPoint(-1);
        FortressPanelControl.Instance!.ReloadData();
        ShowPoints();

        record.exp += WallRules.ExpPerPoint(wallAssetData.exchangeWallExp, GameBuffManager.Instance!.GetGameBuffModel.wall_more_experience);
        var need = Need(record.level);
        ShowExp(need, record.exp, ExpText(record.exp, need));
        if (record.exp < need)
        {
            Manager.Save();
            if (Manager.wallDetailUI != this) Manager.wallDetailUI?.ReloadUI();
        }
        else StartRoutine(IELevelWallUp());
    }

    /// <summary>
    /// The level-up: while the experience covers the level's need, one level step (the user level, the
    /// seven-day counter, the save, the owner effects and skill of the new level, a mastery point), 0.1 s of
    /// game time apart; it stops at the wall's highest level. One "enhance_fortress" reports the level reached.
    /// </summary>
    public IEnumerator IELevelWallUp()
    {
        isLevelUp = true;
        yield return WaitForEndOfFrame.Instance;
        var wall = curWallDataModel!;
        var record = wallDBModel!;
        var need = Need(record.level);
        while (record.exp >= need)
        {
            record.exp -= need;
            record.level++;
            WallManager.RaiseUserLevel();
            need = Need(record.level);
            Quest7DaysManager.Instance!.SetCounter(Const.QuestType.ReachFortressLevel, record.level);
            ShowExp(need, record.exp, ExpText(record.exp, need));
            Manager.Save();
            Manager.CheckWallLevelUp(record);
            SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
            CraftManager.Instance!.AddMasteryPoint(1);
            if (WallRules.IsMaxed(record.level, wall.maxLevel))
            {
                record.level = Math.Min(record.level, wall.maxLevel);
                isLevelUp = false;
                ReloadAlsoManagerView();
                yield break;
            }
            yield return StepWait;
        }
        isLevelUp = false;
        ReloadAlsoManagerView();
        FortressPanelControl.Instance!.ReloadData();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.enhance_fortress, new[]
        {
            new AnalyticsParameter(FirebaseKey.index.ToString(), record.id),
            new AnalyticsParameter(FirebaseKey.level.ToString(), record.level),
        });
    }

    void ReloadAlsoManagerView()
    {
        ReloadUI();
        if (Manager.wallDetailUI != this) Manager.wallDetailUI?.ReloadUI();
    }

    /// <summary>The experience a wall of <paramref name="level"/> needs to pass it; a level the table lacks is never passed.</summary>
    int Need(int level) => wallAssetData.GetLevelUpExp(level)?.exp ?? int.MaxValue;

    static string ExpText(int exp, int need) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, need);

    void ShowExp(float max, float value, string text)
    {
        if (sldExp != null)
        {
            sldExp.MaxValue = max;
            sldExp.Value = value;
        }
        if (lblExp != null) lblExp.Value = text;
    }

    void ShowPoints()
    {
        if (lblWallPoint != null) lblWallPoint.Value = WallRules.PointText(Wallet.numbWallPoint);
    }
}

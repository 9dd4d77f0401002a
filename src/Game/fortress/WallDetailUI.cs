using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Routines;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// A view of one wall: its picture, grade, name, level, experience bar, owner effects and unique skill, and the
/// wall points held, and its Enhance action, which spends one wall point for experience and raises the level
/// step by step, 0.1 s of game time apart, each step raising the user level and paying a mastery point. The
/// fortress tab holds one, which is the wall manager's view; the change-wall popup holds another.
/// </summary>
public sealed class WallDetailUI : Component
{
    static readonly WaitForSeconds StepWait = new(0.1f);

    public WallAssetData wallAssetData = null!;
    public Image? imgWall;
    public Text? lblName, lblLevel, lblExp, lblWallPoint;
    public Slider? sldExp;
    /// <summary>Enhance, pressable only for an owned wall below its highest level.</summary>
    public Button? btnEnhance;
    public ItemGradeUI? itemGradeUI;
    /// <summary>The cell of the core that sits in the shown wall; it opens the core list.</summary>
    public WallCoreItemUI? wallCoreItemUI;
    /// <summary>The owner-effect cells; the first stands in the view, the others are made beside it as a wall needs them.</summary>
    public readonly List<WallOwnerSkillUI> listWallOwnerSkill = new();
    public GridLayoutGroup? ownerSkillLayout;
    public string ownerSkillTemplate = WallOwnerSkillCellTemplate.Name;
    /// <summary>The unique-skill cells; only the first is used.</summary>
    public readonly List<WallUniequeSkillUI> listWallUniqueSkill = new();
    /// <summary>The shown wall's saved record and catalogue row.</summary>
    public WallDBModel? wallDBModel;
    public WallDataModel? curWallDataModel;
    /// <summary>Set while this view's level-up runs; the Enhance action waits for it.</summary>
    public bool isLevelUp;

    public WallDataModel? GetCurWallData => curWallDataModel;

    static WallManager Manager => WallManager.Instance!;
    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;

    protected override void Awake() => wallAssetData = Catalogue;

    /// <summary>
    /// The wall catalogue, also for a view that was never shown (the fortress tab's, before the tab first opens),
    /// which has not woken yet when an equip elsewhere redraws it.
    /// </summary>
    WallAssetData Catalogue => wallAssetData ??= ContentRegistry.Of(Engine).Get(ContentFiles.WallCatalogue);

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

    /// <summary>
    /// Redraws the shown wall: a level above its highest is brought down to it; its grade, picture, owner effects
    /// and unique skill; at the highest level the bar is full and reads "MAX".
    /// </summary>
    public void ReloadUI()
    {
        var wall = curWallDataModel;
        var record = wallDBModel;
        if (wall == null || record == null) return;
        if (record.level > wall.maxLevel) record.level = wall.maxLevel;
        if (lblLevel != null) lblLevel.Value = record.level.ToString(CultureInfo.InvariantCulture);
        itemGradeUI?.ShowItemGrade(wall.itemGrade);
        wallCoreItemUI?.SetWallCoreData(wall);
        var icon = wall.GetWallIconWithLevel(record.level);
        if (imgWall != null && icon != null) SpriteLooks.Shared.Apply(imgWall, null, icon.sprWall);
        ShowOwnerEffects(wall.wallDetailDataModel.listOwnerEffectSkillModel, record);
        ShowUniqueSkill(wall.wallDetailDataModel.BattleSkill, record);
        var maxed = WallRules.IsMaxed(record.level, wall.maxLevel);
        if (btnEnhance != null) btnEnhance.Interactable = record.unlock && !maxed;
        if (maxed) ShowExp(1, 1, "MAX");
        else
        {
            var need = Need(record.level);
            ShowExp(need, record.exp, ExpText(record.exp, need));
        }
        ShowPoints();
    }

    /// <summary>Opens the core list for the shown wall.</summary>
    public void ShowPopupWallCore()
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemWallCore>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupWallCoreUI>()!.SetWallDetail(this);
    }

    /// <summary>The core cell afresh: looked up again for the shown wall when <paramref name="reloadUI"/>, else only redrawn.</summary>
    public void ReloadWallCoreLevel(bool reloadUI)
    {
        if (wallCoreItemUI == null) return;
        if (reloadUI && curWallDataModel != null) wallCoreItemUI.SetWallCoreData(curWallDataModel);
        else wallCoreItemUI.ReloadUI();
    }

    /// <summary>One cell per owner effect, in list order, made from the template beside the first when missing; the cells beyond are hidden.</summary>
    void ShowOwnerEffects(IReadOnlyList<OwnerEffectWallSkillModel> effects, WallDBModel record)
    {
        if (listWallOwnerSkill.Count == 0) return;
        var parent = listWallOwnerSkill[0].Transform.Parent;
        while (listWallOwnerSkill.Count < effects.Count)
            listWallOwnerSkill.Add(Engine.Templates.Instantiate(ownerSkillTemplate, parent).GetComponent<WallOwnerSkillUI>()!);
        for (var i = 0; i < listWallOwnerSkill.Count; i++)
        {
            var cell = listWallOwnerSkill[i];
            cell.GameObject.SetActive(i < effects.Count);
            if (i < effects.Count) cell.SetWallOwnerSkill(effects[i], record);
        }
        ownerSkillLayout?.Rebuild();
    }

    void ShowUniqueSkill(UniqueWallSkillModel? skill, WallDBModel record)
    {
        if (listWallUniqueSkill.Count == 0) return;
        var cell = listWallUniqueSkill[0];
        cell.GameObject.SetActive(skill != null);
        if (skill != null) cell.SetWallUniqueSkill(skill, record);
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

        record.exp = SavedCount.Add(record.exp, WallRules.ExpPerPoint(Catalogue.exchangeWallExp, GameBuffManager.Instance!.GetGameBuffModel.wall_more_experience));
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
    /// game time apart; it stops at the wall's highest level, where the change-wall list is refilled. One
    /// "enhance_fortress" reports the level reached below it.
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
            record.level = SavedCount.Add(record.level, 1);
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
                // The change-wall list, open over the tab, shows the wall at its highest level too.
                if (FortressPanelControl.Instance!.PopupListWallUI is { } list) list.StartRoutine(list.IEUpdateUIData());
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
    int Need(int level) => Catalogue.GetLevelUpExp(level)?.exp ?? int.MaxValue;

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

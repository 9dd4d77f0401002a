using BaseGame;
using TolmarPlugins;
using Utils;

namespace GameBase;

/// <summary>
/// The home scene's controller: sends a home scene opened without start-up back to the splash scene,
/// tells of damaged saves once the battle lies open, refreshes the counters after a change, opens the reward list and the two tooltips, and tells whether
/// anything (a tab panel, a popup, a tutorial) covers the battle.
/// </summary>
public sealed class HomeUIController : Singleton<HomeUIController>
{
    PopupRewardInfoControl? _popupRwInfo;
    PopupWallOwnerSkillUI? _popupOwnerSkillInfo;
    /// <summary>Screens of the home canvas that stand over the battle while shown (they are not popups).</summary>
    readonly HashSet<GameObject> coveringScreens = new();

    /// <summary>Whether this home scene was opened without start-up and is on its way back to the splash scene.</summary>
    public bool ReturningToSplash { get; private set; }

    public override void OnCreated()
    {
        if (!DataManager.SplashInit)
        {
            ReturningToSplash = true;
            Engine.Scenes.LoadScene(GameBoot.SplashScene);
        }
        base.OnCreated();
    }

    protected override void Start()
    {
        if (ReturningToSplash) return;
        LoadData();
        var data = DataManager.Instance!;
        if (data.DamagedAtLoad > 0) StartRoutine(DamagedSaveNotice.Run(this, DamagedSaveNotice.For(data.DailyRefillsSkipped)));
    }

    public void LoadData()
    {
        UpdateGemUI();
        UpdateGoldUI();
    }

    public void UpdateGemUI()
    {
        TopBarControl.Instance!.UpdateGemUI();
        ShopSummonControl.Instance!.UpdateSummonStatus();
    }

    public void UpdateGoldUI()
    {
        TopBarControl.Instance!.UpdateGoldUI();
        BattlePanelControl.Instance!.UpdateGoldUI();
    }

    /// <summary>
    /// Opens a new reward popup that shows the cards of a granted list (<see cref="Payout.Grant"/>, which has
    /// written and saved them); the popup runs <paramref name="callback"/> when the player closes it.
    /// </summary>
    public void ShowRewardItem(IReadOnlyList<GrantedReward> cards, Action? callback = null)
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemRewardItem>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        var logic = popup.GetComponent<PopupRewardItemControl>()!;
        logic.SetData(cards);
        logic.SetCallBack(callback);
    }

    /// <summary>Shows the rewards at <paramref name="pos"/> in the reward tooltip, without granting them; the tooltip is kept while it lives.</summary>
    public void ShowRewardInfo(List<RewardItemControl.RewardItem> items, Vector2 pos)
    {
        if (!Alive(_popupRwInfo))
        {
            var popup = PopupManager.CreateNewInstance<PopupSystemRewardInfo>();
            popup.GetComponent<PopupController>()!.ShowPopup();
            _popupRwInfo = popup.GetComponent<PopupRewardInfoControl>();
        }
        _popupRwInfo!.Show(items, pos);
    }

    /// <summary>Shows a wall owner effect at <paramref name="pos"/> in its tooltip, kept while it lives.</summary>
    public void ShowOwnerSkillInfo(OwnerEffectWallSkillModel skillModel, Vector2 pos)
    {
        if (!Alive(_popupOwnerSkillInfo))
        {
            var popup = PopupManager.CreateNewInstance<PopupSystemWallOwnerSkill>();
            popup.GetComponent<PopupController>()!.ShowPopup();
            _popupOwnerSkillInfo = popup.GetComponent<PopupWallOwnerSkillUI>();
        }
        _popupOwnerSkillInfo!.SetWallOwnerSkill(skillModel, pos);
    }

    /// <summary>Closes the reward tooltip and then the owner-skill tooltip, each when it lives.</summary>
    public void CloseRewardInfo()
    {
        if (Alive(_popupRwInfo)) _popupRwInfo!.GetComponent<PopupController>()!.ClosePopup();
        if (Alive(_popupOwnerSkillInfo)) _popupOwnerSkillInfo!.GetComponent<PopupController>()!.ClosePopup();
    }

    /// <summary>Whether one of the five tab panels is shown.</summary>
    public bool HasPanelActive() => OpenPanel() != null;

    /// <summary>The tab panel shown, or none.</summary>
    public GameObject? OpenPanel() =>
        Shown(ShopPanelControl.Instance!.panel) ?? Shown(CannonPanelControl.Instance!.panel) ?? Shown(FortressPanelControl.Instance!.fortressPanel)
        ?? Shown(CraftPanelControl.Instance!.panel) ?? Shown(DungeonPanelControl.Instance!.panel);

    static GameObject? Shown(GameObject? panel) => MenuBarTabs.Shown(panel) ? panel : null;

    /// <summary>
    /// What stands topmost over the battle: the top popup that covers it, else a covering screen, else the open
    /// tab panel; none while the battle lies open (a run's gameplay mask does not count).
    /// </summary>
    public GameObject? TopCover()
    {
        if (PopupManager.Instance.TopPopup() is { } popup) return popup;
        foreach (var screen in coveringScreens) return screen;
        return OpenPanel();
    }

    /// <summary>Whether a tab panel, a covering screen, a popup or a tutorial covers the battle; screens that open by themselves hold back while it does.</summary>
    public bool HasPopupActive() =>
        HasPanelActive() || coveringScreens.Count > 0 || PopupManager.Instance.HasPopupActive() || TutorialManager.Instance!.HasTutorialActive();

    /// <summary>Whether a tab panel, a covering screen, a popup or a tutorial keeps the player's touches from the merge board; a run's gameplay mask does not.</summary>
    public bool HasPopupOverBoard() =>
        HasPanelActive() || coveringScreens.Count > 0 || PopupManager.Instance.HasPopupOverBattle() || TutorialManager.Instance!.HasTutorialActive();

    /// <summary>The covering screens shown now (a dungeon's level picker, its run banner, its win panel).</summary>
    public IReadOnlyCollection<GameObject> CoveringScreens => coveringScreens;

    /// <summary>Notes a covering screen shown or hidden.</summary>
    public void MarkCoveringScreen(GameObject screen, bool shown)
    {
        if (shown) coveringScreens.Add(screen);
        else coveringScreens.Remove(screen);
    }
}

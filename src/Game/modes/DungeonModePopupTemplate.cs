/*
 * Builds the object trees of the three run popups and connects them to their logic components.
 * BuildBossRush and BuildGoldRush supply only texts, icons, a key component and a logic object to
 * the shared BuildLevelled, while BuildZombieKing lays out its own panel. Each tree gets its root
 * and panel first, then the key component and PopupController, then the rows whose parts are
 * stored in the logic, and the logic itself last. DungeonPanelControl opens the popups by their
 * key types and then calls UpdateUIData to fill in tries and levels.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The popups of the three runs: for boss rush and gold rush the level picker (arrows either side of the
/// level) with the level's reward, for zombie king the best result; each with what the run asks, the tries and
/// play, and a close button.
/// </summary>
public static class DungeonModePopupTemplate
{
    static readonly Vector2 PanelSize = new(920, 1080);

    public static GameObject BuildBossRush()
    {
        var logic = new PopupBossRushControl();
        return BuildLevelled("PopupBossRush", "Boss Rush", "Fell three bosses in a row before the minute runs out.",
            "icon_gem", "icon_key_boss_rush", root => root.AddComponent<PopupSystemBossRush>(), logic);
    }

    public static GameObject BuildGoldRush()
    {
        var logic = new PopupGoldRushControl();
        return BuildLevelled("PopupGoldRush", "Gold Rush", "Break the treasure chest before the minute runs out.",
            "icon_gold", "icon_key_gold_rush", root => root.AddComponent<PopupSystemGoldRush>(), logic);
    }

    /// <summary>
    /// The logic object is passed in already created, because its PrevLevel, NextLevel and Play
    /// methods are bound to the buttons before it is attached to the root.
    /// </summary>
    static GameObject BuildLevelled<T>(string name, string title, string about, string rewardIcon, string keyIcon, Action<GameObject> addKey,
        DungeonLevelPopupControl<T> logic) where T : DungeonLevelPopupControl<T>, new()
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, title, out _);
        // The key type differs per popup, so the caller passes the step that adds it; PopupManager
        // is asked for a popup by this type.
        addKey(root);
        // Has to be on the root before the logic, whose OnCreated fetches it with GetComponent and
        // keeps it for Close.
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var p = panel.Transform;
        PopupLayout.Label(p, "About", about, new Vector2(0, 300), new Vector2(800, 110), 36f, PopupStyle.Body);

        (logic.txtLevel, logic.btnPrev, logic.btnNext) = DungeonPopupParts.LevelRow(p, logic.PrevLevel, logic.NextLevel);
        logic.txtReward = DungeonPopupParts.RewardRow(p, rewardIcon);

        (logic.txtRemaining, logic.iconKey, logic.btnPlay, logic.iconAd, logic.btnPlayAd) = DungeonPopupParts.PlayRow(p, -330, keyIcon, logic.Play);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// Does not use BuildLevelled because this mode has no level to pick: a best result and a fixed
    /// reward text replace the level and reward rows.
    /// </summary>
    public static GameObject BuildZombieKing()
    {
        var root = PopupLayout.Root("PopupZombieKing");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Zombie King", out _);
        root.AddComponent<PopupSystemZombieKing>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupZombieKingControl();
        var p = panel.Transform;
        PopupLayout.Label(p, "About", "The king rises again each time he falls, stronger each time. Fell him as often as you can in a minute.",
            new Vector2(0, 290), new Vector2(800, 150), 36f, PopupStyle.Body);
        PopupLayout.Label(p, "BestCaption", "BEST", new Vector2(0, 150), new Vector2(300, 50), 34f, PopupStyle.Muted);
        logic.txtHighestScore = PopupLayout.Label(p, "TxtHighestScore", "1", new Vector2(0, 60), new Vector2(300, 120), 96f, PopupStyle.Title);
        logic.txtHighestScore.Bold = true;
        PopupLayout.Label(p, "Rewards", "Pays trait points and random chests by the falls reached.",
            new Vector2(0, -90), new Vector2(800, 80), 32f, PopupStyle.Muted);
        (logic.txtRemaining, logic.iconKey, logic.btnPlayActive, logic.iconAd, logic.btnPlayAdActive) =
            DungeonPopupParts.PlayRow(p, -330, "icon_key_zombie_king", logic.Play);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Added last, after its labels and buttons are stored and the controller is on the root.
        root.AddComponent(logic);
        return root;
    }
}

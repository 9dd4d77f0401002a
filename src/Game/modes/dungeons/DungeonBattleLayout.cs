using GameBase;
using TolmarPlugins;
using static GameBase.GamePlayController;

namespace BaseGame;

/// <summary>
/// Builds the four-wall and no-wall dungeons on the home canvas, all hidden until used: for each its level
/// screen (the picker: level and arrows, the gems it pays, the boss-rush tries and play), its run display (the
/// dungeon's name where the chapter progress stands, a give-up button at the right edge) and its win panel with
/// the claim; and names the home-screen parts a run hides (the tab bar, the feature menu, the battle pass, the
/// chapter progress, the right menu, the quest line and the board's two buttons). No screen of the game opens
/// the pickers; the developer console's "dungeon" command does.
/// </summary>
public static class DungeonBattleLayout
{
    public const string Command = "dungeon";
    static readonly Vector2 PanelSize = new(920, 1080);
    static readonly Vector2 WinSize = new(860, 760);
    static readonly Color BannerColor = Color.FromBytes(0x13, 0x17, 0x22, 0xd8);

    public static void Build(Transform canvas, RectTransform tabBar)
    {
        var hides = Hides(tabBar);
        var relic = Dungeon(canvas, "Relic", "Four Walls", "Hold four walls, one above the other, for a minute against the boss stage of the level.",
            ModeRunning.Wall4, "FOUR WALLS", new RelicPlayController(), hides);
        var nonWall = Dungeon(canvas, "NonWall", "No Wall", "No wall stands: the first strike ends the run. Fell everything for a minute; the enemies run three times as fast.",
            ModeRunning.NonWall, "NO WALL", new NonWallDungeonController(), hides);
        var engine = GameEngine.Current;
        engine.LogConsole.RegisterCommand(Command, args =>
        {
            var which = args.Length == 1 ? args[0] : "";
            if (which == "wall4") relic.Show();
            else if (which == "nonwall") nonWall.Show();
            else engine.Log.Warning($"Usage: {Command} wall4 | nonwall");
        });
    }

    static List<GameObject> Hides(RectTransform tabBar)
    {
        var panel = BattlePanelControl.Instance!;
        var hides = new List<GameObject>
        {
            tabBar.GameObject, panel.battlePassObj, panel.chapterProgressObj, panel.rightMenuObj, panel.questRepeatObj, panel.btnSpawn, panel.btnUpWall,
        };
        if (BattleFeatureControl.InScene is { } menu) hides.Add(menu.GameObject);
        return hides;
    }

    static PopupDungeonController Dungeon<T>(Transform canvas, string name, string title, string about, ModeRunning mode, string banner,
        DungeonBattleController<T> controller, List<GameObject> hides) where T : DungeonBattleController<T>, new()
    {
        var picker = Picker(canvas, name, title, about, mode);
        controller.UIPopups.Add(picker.GameObject);
        controller.UIPlays.AddRange(RunDisplay(canvas, name, banner, controller.CancelPlay, out controller.txtTimeLeft));
        controller.WinLoseUI = WinPanel(canvas, name, title, controller.ClaimWinLose, out controller.txtWinReward);
        controller.UIHides.AddRange(hides);
        new GameObject(typeof(T).Name).AddComponent(controller);
        return picker;
    }

    /// <summary>A full-screen layer over the home screen, hidden, with a dim backdrop that takes the touches below; the board takes none while it shows.</summary>
    static GameObject Screen(Transform canvas, string name)
    {
        var root = GameObject.NewUI(name, canvas);
        root.SetActive(false);
        root.RectTransform!.Stretch();
        PopupLayout.Backdrop(root.Transform);
        root.AddComponent<CoveringScreen>();
        return root;
    }

    static PopupDungeonController Picker(Transform canvas, string name, string title, string about, ModeRunning mode)
    {
        var root = Screen(canvas, "Dungeon" + name + "Picker");
        var panel = PopupLayout.Panel(root.Transform, PanelSize, title, out _);
        var picker = new PopupDungeonController { modeRunning = mode };
        var p = panel.Transform;
        PopupLayout.Label(p, "About", about, new Vector2(0, 300), new Vector2(800, 130), 34f, PopupStyle.Body);
        (picker.txtLevel, picker.btnPrev, picker.btnNext) = DungeonPopupParts.LevelRow(p, picker.PrevLevel, picker.NextLevel);
        picker.txtReward = DungeonPopupParts.RewardRow(p, "icon_gem");
        picker.txtLocked = PopupLayout.Label(p, "TxtLocked", PopupDungeonController.LockedMessage, new Vector2(0, -200), new Vector2(800, 60),
            34f, PopupStyle.Muted);
        (picker.txtRemaining, picker.iconKey, picker.btnPlay, picker.iconAd, picker.btnPlayAd) =
            DungeonPopupParts.PlayRow(p, -330, "icon_key_boss_rush", picker.Play);
        PopupLayout.CloseButton(panel, picker.Close);
        root.AddComponent(picker);
        return picker;
    }

    /// <summary>The run's own display: its name and the time left in a banner at the top, and the give-up button at the right edge.</summary>
    static GameObject[] RunDisplay(Transform canvas, string name, string banner, Action cancel, out Text? time)
    {
        var box = PopupLayout.Box(canvas, "Dungeon" + name + "Banner", RunDisplayPlace.BannerCenter, new Vector2(560, RunDisplayPlace.BannerHeight), BannerColor).GameObject;
        PopupLayout.Label(box.Transform, "Title", banner, new Vector2(0, 20), new Vector2(560, 56), 46f, PopupStyle.Title).Bold = true;
        time = PopupLayout.Label(box.Transform, "TxtTimeLeft", "", new Vector2(0, -28), new Vector2(560, 40), 34f, PopupStyle.Body);
        // While the run stands, screens that open by themselves hold back, as for a popup over the battle.
        box.AddComponent<CoveringScreen>();
        box.SetActive(false);
        var giveUp = PopupLayout.Button(canvas, "Dungeon" + name + "GiveUp", "Give up", RunDisplayPlace.GiveUpCenter, PopupStyle.Danger, cancel, out _,
            RunDisplayPlace.GiveUpSize).GameObject;
        giveUp.SetActive(false);
        return new[] { box, giveUp };
    }

    static GameObject WinPanel(Transform canvas, string name, string title, Action claim, out Text? reward)
    {
        var root = Screen(canvas, "Dungeon" + name + "Win");
        var panel = PopupLayout.Panel(root.Transform, WinSize, "Victory!", out _);
        var p = panel.Transform;
        PopupLayout.Label(p, "About", title + ": the walls held to the end.", new Vector2(0, 150), new Vector2(760, 80), 38f, PopupStyle.Body);
        PopupLayout.Icon(p, "IconGem", "icon_gem", new Vector2(-110, 0), new Vector2(100, 100));
        reward = PopupLayout.Label(p, "TxtReward", "", new Vector2(80, 0), new Vector2(260, 100), 64f, PopupStyle.Body, TextAlign.MiddleLeft);
        reward.Bold = true;
        PopupLayout.Button(p, "BtnClaim", "Claim", new Vector2(0, -220), PopupStyle.Confirm, claim, out _, new Vector2(360, 130));
        return root;
    }
}

using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Balance;

/// <summary>
/// A newcomer with a plain policy, playing the booted game through the pointer. Each step a tutorial shows, it
/// presses what the step points at (the merge tutorial's drag included); otherwise, once a second of game time,
/// it closes what opened by itself (a popup, a panel a tutorial left open), claims the quest line's quest once it
/// can, drags one cannon of an equal pair onto the other (the later position onto the earlier, so merged cannons
/// stay in the firing row), buys a cannon while the gold covers its price and a position is open, and buys wall
/// levels only while the quest line asks for them; an advert a tutorial's press starts it watches to its end. It
/// never spends on anything else, and plays no side run of its own. It plays in frames of
/// <see cref="FrameSeconds"/>, so an hour of game time takes a few tens of seconds.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>The length of one frame: three of the window's frames of 1/60 s at once, which keeps the fixed steps and fast-forwards the rest.</summary>
    public const double FrameSeconds = 1.0 / 20;
    const double ActEverySeconds = 1;

    readonly BootedGame game;
    readonly bool merges;
    readonly List<BlockRun> blocks = new();
    readonly Dictionary<int, double> reachedAt = new();
    double nextAct, lastSeen;
    int defeatsSeen;

    /// <param name="merges">False for a player who merges only where a tutorial makes it, to show what merging is worth.</param>
    public ScriptedPlayer(BootedGame game, bool merges = true)
    {
        this.game = game;
        this.merges = merges;
        defeatsSeen = Data.UserProperty.count_lose;
        lastSeen = game.Engine.Time.TimeAsDouble;
    }

    /// <summary>The blocks of ten stages played, in order: the game time spent in each and its tries.</summary>
    public IReadOnlyList<BlockRun> Blocks => blocks;

    /// <summary>The highest global stage reached (stage 51 is the first of chapter 2); 0 before the first look.</summary>
    public int HighestStage { get; private set; }

    /// <summary>The game seconds played when global stage <paramref name="stage"/> was first reached; none when it was not.</summary>
    public double? ReachedAt(int stage) => reachedAt.TryGetValue(stage, out var at) ? at : null;

    /// <summary>Game seconds played.</summary>
    public double PlayedSeconds { get; private set; }

    static UserData Data => BootedGame.Data;
    GameEngine Engine => game.Engine;

    static int GlobalStage => (Data.Campaign.Chapter - 1) * 50 + Data.Campaign.Stage;

    /// <summary>The equal pairs it merged, the cannons and the wall levels it bought.</summary>
    public int Merges { get; private set; }
    public int Purchases { get; private set; }
    public int WallUpgrades { get; private set; }

    /// <summary>Plays until the campaign reaches global stage <paramref name="stage"/> or <paramref name="gameSeconds"/> more of game time have passed.</summary>
    public void PlayUntil(int stage, double gameSeconds) => PlayUntil(() => HighestStage >= stage, gameSeconds);

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="gameSeconds"/> more of game time have passed.</summary>
    public void PlayUntil(Func<bool> done, double gameSeconds)
    {
        Observe();
        var end = PlayedSeconds + gameSeconds;
        while (!done() && PlayedSeconds < end)
        {
            Engine.Run(1, FrameSeconds);
            Observe();
            // A tutorial's step freezes the game: it waits for its press, whatever the clock says.
            if (StepShown() is { } step) PressStep(step);
            else if (Engine.Time.TimeAsDouble >= nextAct)
            {
                nextAct = Engine.Time.TimeAsDouble + ActEverySeconds;
                Act();
            }
        }
    }

    /// <summary>Counts the game time since the last look into the block played, and the defeats since then into its tries.</summary>
    void Observe()
    {
        var seconds = Engine.Time.TimeAsDouble - lastSeen;
        lastSeen = Engine.Time.TimeAsDouble;
        PlayedSeconds += seconds;
        var stage = GlobalStage;
        var block = (stage - 1) / 10;
        while (blocks.Count <= block) blocks.Add(new BlockRun(blocks.Count * 10 + 1));
        blocks[block].Seconds += seconds;
        for (; HighestStage < stage; HighestStage++) reachedAt[HighestStage + 1] = PlayedSeconds;
        // The analytics counter of campaign defeats (side runs count none), which a cleared boss stage sets back to 0.
        var defeats = Data.UserProperty.count_lose;
        if (defeats > defeatsSeen) blocks[block].Tries += defeats - defeatsSeen;
        defeatsSeen = defeats;
    }

    TutorialStep? StepShown() => TutorialManager.Instance!.HasTutorialActive() ? Engine.Find.FirstActive<TutorialStep>() : null;

    /// <summary>Presses the control the step points at; the merge tutorial's press starts a drag the player ends on the second cannon.</summary>
    void PressStep(TutorialStep step)
    {
        if (Engine.Find.FirstActive<TutorialMergeCannonControl>() != null)
            DragCannon(TutorialMergeCannonControl.FirstPosition, TutorialMergeCannonControl.SecondPosition);
        else if (step.button != null) game.Tap(step.button.GameObject);
    }

    void Act()
    {
        // A tutorial between its steps, an advert a tutorial's press started, or a screen on its way out: wait for it.
        if (TutorialManager.Instance!.HasTutorialActive() || WatchesAnAdvert() || CloseWhatOpenedByItself()) return;
        var quest = QuestTutorialControl.Instance!;
        var panel = BattlePanelControl.Instance!;
        var board = SpawnCannonControl.Instance!;
        var gold = Data.Currency.Gold;
        if (quest.CanClaim) game.Tap(quest.btnClaim!);
        else if (merges && EqualPair() is var (from, to))
        {
            DragCannon(from, to);
            Merges++;
        }
        else if (board.GetSpawnPosEmpty() >= 0 && gold >= board.SpawnPrice)
        {
            game.Tap(panel.btnSpawn);
            Purchases++;
        }
        else if (quest.questCurrentType == Const.QuestType.UpgradeWall && gold >= WallControl.Instance!.UpgradePrice)
        {
            game.Tap(panel.btnUpWall);
            WallUpgrades++;
        }
    }

    /// <summary>An advert on screen is watched to its end and closed; true while one is on screen.</summary>
    bool WatchesAnAdvert()
    {
        if (AdvertService.Current.Overlay is not { } advert) return false;
        if (advert.Remaining <= 0) game.Tap(advert.CloseButton.GameObject);
        return true;
    }

    /// <summary>
    /// Closes the top popup that covers the battle (through its close button, or a tap on a reward popup), else a
    /// panel left open; a side run's overlay stays. True when something was closed or is still closing.
    /// </summary>
    bool CloseWhatOpenedByItself()
    {
        var popups = PopupManager.Instance;
        if (popups.HasPopupOverBattle() && TopPopup(popups) is { } popup)
        {
            if (popup.GetComponent<PopupController>() is { IsHidePending: true }) return true;
            if (Widget(popup, "BtnClose") is { } close) game.Tap(close);
            else if (popup.GetComponent<PopupRewardItemControl>() != null) game.Tap(popup);
            else popup.GetComponent<PopupController>()?.ClosePopup();
            return true;
        }
        foreach (var tab in MenuBarControl.Instance!.Tabs)
            if (tab.CloseButton() is { ActiveInHierarchy: true } close)
            {
                game.Tap(close);
                return true;
            }
        return false;
    }

    /// <summary>The topmost popup shown that is not a side run's overlay.</summary>
    static GameObject? TopPopup(PopupManager popups)
    {
        var parent = popups.parent!;
        for (var i = parent.ChildCount - 1; i >= 0; i--)
            if (parent.GetChild(i).GameObject is { ActiveSelf: true } popup && popup.GetComponent<BattleOverlayPopup>() == null) return popup;
        return null;
    }

    static GameObject? Widget(GameObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.GameObject is { ActiveInHierarchy: true, Name: var n } go && n == name) return go;
            if (Widget(child.GameObject, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>The first equal pair on the board: the later position and the earlier one it merges into.</summary>
    static (int from, int to)? EqualPair()
    {
        var placements = Data.CannonSpawn.CannonSpawn;
        foreach (var a in placements.Values)
            foreach (var b in placements.Values)
                if (a.Slot > b.Slot && a.Id == b.Id && a.MergeLevel == b.MergeLevel) return (a.Slot, b.Slot);
        return null;
    }

    /// <summary>Presses the cannon at one position, drags it in a few frames of 1/60 s onto another and lets go there.</summary>
    void DragCannon(int from, int to)
    {
        var board = SpawnCannonControl.Instance!;
        var camera = Engine.MainCamera!;
        var a = camera.WorldToScreen(board.spawnPosList[from].Transform.Position);
        var b = camera.WorldToScreen(board.spawnPosList[to].Transform.Position);
        Engine.Input.SetPointer(a, true);
        game.Frames(1);
        for (var i = 1; i <= 3; i++)
        {
            Engine.Input.SetPointer(Vector2.Lerp(a, b, i / 3f), true);
            game.Frames(1);
        }
        Engine.Input.SetPointer(b, false);
        game.Frames(1);
    }
}

/// <summary>One block of ten stages as the scripted player played it: from its first stage, the game seconds it took and its tries (one, and one more per defeat).</summary>
public sealed class BlockRun(int first)
{
    public int First { get; } = first;
    public double Seconds { get; set; }
    public int Tries { get; set; } = 1;
}

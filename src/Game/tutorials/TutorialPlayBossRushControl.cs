using GameBase;
using Ramparts.Engine;
using System.Collections;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The boss-rush tutorial, which introduces the dungeon tab: the tab's lock goes, the tab opens, the boss-rush
/// popup opens, and its Play ends the tutorial first and then starts the run (when the player holds a key or
/// an advert try; the tutorial gives no key and is finished either way).
/// </summary>
public sealed class TutorialPlayBossRushControl : RealTimeTutorialControl<TutorialPlayBossRushControl>
{
    public static readonly TutorialInfo Tutorial = new("play_dungeon", TutorialFlag.TutPlayBossRush);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialPlayBossRushControl>(parent, "TutorialPlayBossRush",
            new(1, "The dungeons are open! Tap Dungeon.", static t => t.OpenDungeonPanel()),
            new(2, "Boss Rush: beat bosses for rewards. Tap Boss Rush.", static t => t.OpenPopupBossRush()),
            new(3, "Tap Play to take on the bosses.", static t => t.PlayBossRush()));

    static MenuBarControl Bar => MenuBarControl.Instance!;

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => TabStep(1, Bar.UnlockTabDungeon, Bar.btnCloseTabDungeon!);

    /// <summary>Step 2 over the boss-rush card's Play, clear of the card's line on what the run is.</summary>
    public IEnumerator StartStep2() =>
        RealTimeStep(2, static () => DungeonPanelControl.Instance!.btnPlayBossRush ?? Bar.btnCloseTabDungeon!,
            static () => [DungeonPanelControl.Instance!.btnPlayBossRush?.Transform.Parent?.Find("About")?.GameObject]);

    public IEnumerator StartStep3() => RealTimeStep(3, static () => PlayButton() ?? Bar.btnCloseTabDungeon!);

    /// <summary>The popup's key button, or its advert button while only an advert try is left, or its panel.</summary>
    static GameObject? PlayButton()
    {
        var popup = PopupBossRushControl.InScene;
        if (popup == null) return null;
        if (popup.btnPlay is { ActiveInHierarchy: true } play) return play;
        if (popup.btnPlayAd is { ActiveInHierarchy: true } advert) return advert;
        return popup.Transform.Find(PopupAnimations.PanelPath)?.GameObject;
    }

    public void OpenDungeonPanel()
    {
        PressStep(1);
        Bar.OpenTabDungeon();
        StartRoutine(StartStep2());
    }

    public void OpenPopupBossRush()
    {
        PressStep(2);
        DungeonPanelControl.Instance!.OpenPopupBossRush();
        StartRoutine(StartStep3());
    }

    /// <summary>Ends the tutorial, so its end events and the chain come first, then presses the popup's Play.</summary>
    public void PlayBossRush()
    {
        PressStep(3);
        var popup = PopupBossRushControl.InScene;
        EndTutorial();
        popup?.Play();
    }
}

using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The gameplay masks of the three runs: no backdrop and nothing that takes a touch but the give-up button,
/// which stands where the right menu stood, with the run's name where the chapter progress stood; the battle
/// below stays playable.
/// </summary>
public static class GameplayMaskTemplate
{
    public static GameObject BuildBossRush() =>
        Build<PopupSystemGameplayMaskBossRush, PopupGameplayMaskBossRushControl>("PopupGameplayMaskBossRush", "BOSS RUSH");

    public static GameObject BuildGoldRush() =>
        Build<PopupSystemGameplayMaskGoldRush, PopupGameplayMaskGoldRushControl>("PopupGameplayMaskGoldRush", "GOLD RUSH");

    public static GameObject BuildZombieKing() =>
        Build<PopupSystemGameplayMaskZombieKing, PopupGameplayMaskZombieKingControl>("PopupGameplayMaskZombieKing", "ZOMBIE KING");

    static GameObject Build<TKey, T>(string name, string title) where TKey : BasePopup, new() where T : GameplayMaskControl<T>, new()
    {
        var root = PopupLayout.Root(name);
        root.AddComponent<TKey>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.NoAnim });
        root.AddComponent<BattleOverlayPopup>();
        var logic = new T();
        var bannerSize = new Vector2(560, RunDisplayPlace.BannerHeight);
        var banner = PopupLayout.Box(root.Transform, "Banner", RunDisplayPlace.BannerCenter, bannerSize, Color.FromBytes(0x13, 0x17, 0x22, 0xd8));
        PopupLayout.Label(banner.Transform, "Title", title, Vector2.Zero, bannerSize, 52f, PopupStyle.Title).Bold = true;
        PopupLayout.Button(root.Transform, "BtnCancel", "Give up", RunDisplayPlace.GiveUpCenter, PopupStyle.Danger, logic.CancelGame, out _, RunDisplayPlace.GiveUpSize);
        root.AddComponent(logic);
        return root;
    }
}

using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The gameplay mask of a run: while it stands, the battle pass, the chapter progress, the boosters and the
/// right menu slide out of view, the banner advert shows and a button gives the run up. At the run's end the
/// groups slide back and the mask closes itself. It leaves the battle and the merge board playable.
/// </summary>
public abstract class GameplayMaskControl<T> : Singleton<T> where T : GameplayMaskControl<T>, new()
{
    const float SlideSeconds = 0.25f;
    /// <summary>How far the groups slide, in world units: off the screen.</summary>
    const float SlideDistance = 10f;

    public Vector2 _posBattlePass, _posChapterProgress, _posBooster, _posRightMenu;
    public PopupController? popupController;

    Action closeSelf = null!;

    public override void OnCreated()
    {
        base.OnCreated();
        popupController = GetComponent<PopupController>();
        closeSelf = () => popupController?.ClosePopup();
    }

    /// <summary>Records where the four groups stand and slides them out: the top two up, the side two out past their own edge.</summary>
    public void StartGameplay()
    {
        var hud = BattlePanelControl.Instance!;
        _posBattlePass = hud.battlePassObj.Transform.Position;
        _posChapterProgress = hud.chapterProgressObj.Transform.Position;
        _posBooster = hud.boosterObj.Transform.Position;
        _posRightMenu = hud.rightMenuObj.Transform.Position;
        hud.battlePassObj.Transform.MoveTo(_posBattlePass + new Vector2(0, SlideDistance), SlideSeconds);
        hud.chapterProgressObj.Transform.MoveTo(_posChapterProgress + new Vector2(0, SlideDistance), SlideSeconds);
        hud.boosterObj.Transform.MoveTo(_posBooster + Outward(_posBooster), SlideSeconds);
        hud.rightMenuObj.Transform.MoveTo(_posRightMenu + Outward(_posRightMenu), SlideSeconds);
        AdsManager.Instance!.ShowBannerAd();
    }

    /// <summary>Out past the screen edge a group stands nearest to.</summary>
    static Vector2 Outward(Vector2 at) => new(at.X < 0 ? -SlideDistance : SlideDistance, 0);

    /// <summary>Slides the groups back; the mask closes once the right menu is back, and the banner hides.</summary>
    public void EndGameplay()
    {
        var hud = BattlePanelControl.Instance!;
        hud.battlePassObj.Transform.MoveTo(_posBattlePass, SlideSeconds);
        hud.chapterProgressObj.Transform.MoveTo(_posChapterProgress, SlideSeconds);
        hud.boosterObj.Transform.MoveTo(_posBooster, SlideSeconds);
        hud.rightMenuObj.Transform.MoveTo(_posRightMenu, SlideSeconds).OnComplete(closeSelf);
        AdsManager.Instance!.HideBannerAd();
    }

    /// <summary>The give-up button: ends the run as lost.</summary>
    public abstract void CancelGame();
}

using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Tweens;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The after-fight screen of the giant-boss event: the fight's rank points and event points, added to the player's
/// record as the fight ended, won or lost, shown as "+" amounts whose icons appear one by one; the close button comes a second later.
/// </summary>
public sealed class PopupEndGiantbossFight : Component
{
    static readonly WaitForSeconds QuarterSecond = new(0.25f);
    static readonly WaitForSeconds TenthSecond = new(0.1f);
    static readonly WaitForSeconds OneSecond = new(1f);
    const float PopSeconds = 0.1f;

    public Text? lblRankPoint, lblEventPoint;
    /// <summary>The point icons that appear one by one.</summary>
    public List<CanvasGroup> eventPoints = new();
    /// <summary>The group holding the close button.</summary>
    public CanvasGroup? btnClose;
    public BossGiantLevelData? bossGiantLevelData;

    /// <summary>Keeps the fight's level and shows its points.</summary>
    public void SetEndBoss(BossGiantLevelData level)
    {
        bossGiantLevelData = level;
        StartRoutine(IEShow());
    }

    IEnumerator IEShow()
    {
        foreach (var group in eventPoints)
        {
            group.Alpha = 0f;
            group.Transform.LocalScale = new Vector2(2f, 2f);
        }
        btnClose?.GameObject.SetActive(false);
        yield return null;
        yield return null;
        yield return QuarterSecond;

        var level = bossGiantLevelData!;
        if (lblRankPoint != null) lblRankPoint.Value = "+" + level.rankPoints.ToString(CultureInfo.InvariantCulture);
        if (lblEventPoint != null) lblEventPoint.Value = "+" + level.eventPoints.ToString(CultureInfo.InvariantCulture);

        foreach (var group in eventPoints)
        {
            group.FadeTo(1f, PopSeconds);
            group.Transform.ScaleTo(1f, PopSeconds);
            yield return TenthSecond;
        }
        yield return OneSecond;
        if (btnClose == null) yield break;
        btnClose.Alpha = 0f;
        btnClose.GameObject.SetActive(true);
        btnClose.FadeTo(1f, PopSeconds);
    }

    /// <summary>The close button: this screen closes and the event opens again.</summary>
    public void CloseAction()
    {
        GetComponent<PopupController>()?.ClosePopup();
        BossGiantEventManager.Instance!.SelectEventBossGiant();
    }
}

using GameBase;

namespace BaseGame;

/// <summary>
/// Builds the battle screen's automatic production button at the top right of the battle area, across from
/// the feature menu: its label ("Production", or the boost's time left), the boost mark and the lock that
/// covers it below its stage; automatic production's manager sits on it.
/// </summary>
public static class AutoProductionLayout
{
    static readonly Color ButtonColor = new(0.3f, 0.62f, 0.55f);
    static readonly Color BoostColor = new(0.96f, 0.72f, 0.2f);

    public static void Build(Transform battleArea)
    {
        var manager = new AutoProductionManager();
        var rt = HomeUiKit.Rect("BtnAutoProduction", battleArea, new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-80, -70), new Vector2(150, 96));
        HomeUiKit.Button(rt, ButtonColor, "", 0, () => AutoProductionManager.Instance!.OpenPopup());
        manager.txtAutoAdTimeLeft = HomeUiKit.FillLabel("TxtAutoAdTimeLeft", rt, AutoProductionManager.ButtonText, 26, HomeUiKit.TextColor, bold: true);

        var boost = HomeUiKit.Rect("IconAutoAdRunning", rt, new Vector2(0, 1), new Vector2(0.5f, 0.5f), new Vector2(10, -6), new Vector2(64, 34));
        HomeUiKit.Box(boost, BoostColor, Shape.RoundedRectangle, 14).RaycastTarget = false;
        HomeUiKit.FillLabel("Word", boost, "MAX", 22, HomeUiKit.BarColor, bold: true);
        boost.GameObject.SetActive(false);
        manager.iconAutoAdRunning = boost.GameObject;

        var lockRt = HomeUiKit.Fill("BtnAutoLock", rt);
        HomeUiKit.Box(lockRt, HomeUiKit.LockColor).RaycastTarget = false;
        HomeUiKit.FillLabel("Word", lockRt, "LOCKED", 26, HomeUiKit.TextColor, bold: true);
        lockRt.GameObject.SetActive(false);
        manager.btnAutoLock = lockRt.GameObject;
        rt.GameObject.AddComponent(manager);
    }
}

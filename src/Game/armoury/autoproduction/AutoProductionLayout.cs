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
    static readonly Color LockedColor = new(0.12f, 0.14f, 0.18f);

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

        // The lock hides the button's own label whole (a see-through cover left both words on top of each
        // other) and says in its place what is locked.
        var lockRt = HomeUiKit.Fill("BtnAutoLock", rt);
        HomeUiKit.Box(lockRt, LockedColor).RaycastTarget = false;
        HomeUiKit.Label(HomeUiKit.Rect("Name", lockRt, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(150, 40)),
            AutoProductionManager.ButtonText, 22, HomeUiKit.TextColor).RaycastTarget = false;
        HomeUiKit.Label(HomeUiKit.Rect("Word", lockRt, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(150, 40)),
            "LOCKED", 24, HomeUiKit.TextColor, bold: true).RaycastTarget = false;
        lockRt.GameObject.SetActive(false);
        manager.btnAutoLock = lockRt.GameObject;
        rt.GameObject.AddComponent(manager);
    }
}

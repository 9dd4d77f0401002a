using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// A wall view's card (the fortress tab's, the change-wall popup's): the wall's picture with its grade and
/// level badges, its name, its experience bar, the Enhance button holding the wall points, a row of
/// owner-effect cells, the unique skill with its lock, and the cell of the wall's core.
/// </summary>
public static class WallDetailLayout
{
    public static readonly Vector2 CardSize = new(1000, 660);
    static readonly Color CardColor = new(0.09f, 0.1f, 0.15f, 0.9f);
    static readonly Color BarBack = new(0.2f, 0.23f, 0.32f);
    static readonly Color ExpColor = new(0.4f, 0.75f, 1f);
    static readonly Color EnhanceColor = new(0.24f, 0.62f, 0.4f);

    /// <summary>
    /// Builds the card at <paramref name="at"/> in <paramref name="parent"/>; Enhance runs <paramref name="enhance"/>
    /// (the view's own level-up when none). Answers the view, the wall-point label inside Enhance and the
    /// button's badge, hidden.
    /// </summary>
    public static WallDetailUI Build(Transform parent, Vector2 at, Action? enhance, out Text wallPoints, out GameObject enhanceBadge)
    {
        var card = HomeUiKit.Rect("WallCard", parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, CardSize);
        HomeUiKit.Box(card, CardColor, Shape.RoundedRectangle, 26).RaycastTarget = false;
        var view = new WallDetailUI();

        view.imgWall = HomeUiKit.Box(At(card, "ImgWall", -300, 205, new Vector2(300, 150)), Color.White);
        view.imgWall.RaycastTarget = false;
        view.itemGradeUI = ItemGradeLayout.Badge(card, new Vector2(-440, 270), 84f);
        var badge = At(card, "LevelBadge", -300, 65, new Vector2(110, 110));
        HomeUiKit.Box(badge, HomeUiKit.AccentColor, Shape.Circle).RaycastTarget = false;
        HomeUiKit.Label(At(badge, "Caption", 0, 28, new Vector2(90, 32)), "LV", 26, HomeUiKit.BarColor, bold: true);
        view.lblLevel = HomeUiKit.Label(At(badge, "LblLevel", 0, -10, new Vector2(100, 56)), "1", 44, HomeUiKit.BarColor, bold: true);

        view.wallCoreItemUI = WallCoreTemplates.Cell(card, "WallCoreItem", new Vector2(-95, 85), new Vector2(104, 118));
        view.wallCoreItemUI.onTap = view.ShowPopupWallCore;

        view.lblName = HomeUiKit.Label(At(card, "LblName", 160, 255, new Vector2(560, 70)), "", 50, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);
        var bar = At(card, "SldExp", 160, 180, new Vector2(560, 54));
        view.sldExp = bar.GameObject.AddComponent(new Slider { Color = BarBack, FillColor = ExpColor, RaycastTarget = false });
        view.lblExp = HomeUiKit.FillLabel("LblExp", bar, "", 32, Color.White, bold: true);

        var button = At(card, "BtnEnhance", 300, 65, new Vector2(280, 120));
        view.btnEnhance = HomeUiKit.Button(button, EnhanceColor, "", 40, enhance ?? view.LevelUpAction);
        HomeUiKit.Label(At(button, "Caption", 0, 24, new Vector2(260, 50)), "Enhance", 40, HomeUiKit.TextColor, bold: true);
        var icon = HomeUiKit.Box(At(button, "IconWallPoint", -52, -28, new Vector2(40, 40)), Color.White);
        icon.RaycastTarget = false;
        SpriteLooks.Shared.Apply(icon, null, "icon_wall_point");
        wallPoints = HomeUiKit.Label(At(button, "LblWallPoint", 38, -28, new Vector2(120, 44)), "", 34, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);
        enhanceBadge = HomeUiKit.Dot(button, "NotifyEnhance");

        var effects = At(card, "OwnerEffects", 0, -60, new Vector2(960, WallOwnerSkillCellTemplate.Size.Y));
        view.ownerSkillLayout = effects.GameObject.AddComponent(new GridLayoutGroup
        {
            Columns = 5, CellSize = WallOwnerSkillCellTemplate.Size, Spacing = new Vector2(20, 0),
        });
        view.listWallOwnerSkill.Add(card.GameObject.Engine.Templates.Instantiate(WallOwnerSkillCellTemplate.Name, effects).GetComponent<WallOwnerSkillUI>()!);
        view.listWallUniqueSkill.Add(UniqueSkill(card));

        card.GameObject.AddComponent(view);
        return view;
    }

    /// <summary>The unique skill's row: icon, "name (Unlock at Lv.n)" and its description; a shade with a padlock while locked.</summary>
    static WallUniequeSkillUI UniqueSkill(RectTransform card)
    {
        var size = new Vector2(960, 150);
        var row = At(card, "UniqueSkill", 0, -235, size);
        HomeUiKit.Box(row, PopupStyle.Row, Shape.RoundedRectangle, 20).RaycastTarget = false;
        var cell = new WallUniequeSkillUI();
        cell.imgSkill = PopupLayout.Icon(row, "ImgSkill", "", new Vector2(-410, 0), new Vector2(100, 100));
        cell.lblName = PopupLayout.Label(row, "LblName", "", new Vector2(60, 42), new Vector2(800, 50), 34f, PopupStyle.Title, TextAlign.MiddleLeft);
        cell.lblName.Bold = true;
        cell.lblDes = PopupLayout.Label(row, "LblDes", "", new Vector2(60, -22), new Vector2(800, 90), 30f, PopupStyle.Body, TextAlign.MiddleLeft);
        cell.unlockObj = PopupLayout.Anchor(row, "UnlockObj", Vector2.Zero);
        cell.lockObj = ItemCellLayout.Part(row, "LockObj", new Vector2(-410, 0), new Vector2(110, 110));
        cell.lockObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = ItemCellLayout.Shade, CornerRadius = 18f, RaycastTarget = false });
        ItemCellLayout.Padlock(cell.lockObj.Transform, Vector2.Zero, 56f);
        row.GameObject.AddComponent(cell);
        return cell;
    }

    static RectTransform At(RectTransform card, string name, float x, float y, Vector2 size) =>
        HomeUiKit.Rect(name, card, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), size);
}

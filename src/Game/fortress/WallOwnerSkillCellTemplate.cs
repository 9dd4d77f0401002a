/*
 * Registers the owner-effect cell with the engine's templates under one name and builds its object
 * tree. Build hands each part to a WallOwnerSkillUI, whose SetWallOwnerSkill later fills the blank
 * texts and switches between the open and locked parts.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>An owner-effect cell of a wall view: the effect's icon over its opening level, its value while open and a padlock while locked. The cell is its tap.</summary>
public static class WallOwnerSkillCellTemplate
{
    public const string Name = "WallOwnerSkillCell";
    public static readonly Vector2 Size = new(170, 150);

    public static void Register(GameEngine engine)
    {
        // The check lets Register run again on the same engine without registering the name twice.
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        root.RectTransform!.SizeDelta = Size;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 20f });
        var cell = new WallOwnerSkillUI();
        cell.imgSkill = PopupLayout.Icon(root.Transform, "ImgSkill", "", new Vector2(0, 32), new Vector2(72, 72));
        cell.lblLevel = PopupLayout.Label(root.Transform, "LblLevel", "", new Vector2(0, -24), new Vector2(160, 32), 26f, PopupStyle.Muted);
        cell.unlockObj = PopupLayout.Anchor(root.Transform, "UnlockObj", Vector2.Zero);
        // Parented to unlockObj, so it hides with it, while the level label hangs on the root and
        // stays readable when locked.
        cell.lblValue = PopupLayout.Label(cell.unlockObj.Transform, "LblValue", "", new Vector2(0, -54), new Vector2(160, 36), 32f, PopupStyle.Increase);
        cell.lblValue.Bold = true;
        // Centred on the icon and larger than it (96 by 84 over 72 by 72), with raycasts off so it
        // takes no tap itself.
        cell.lockObj = ItemCellLayout.Part(root.Transform, "LockObj", new Vector2(0, 32), new Vector2(96, 84));
        cell.lockObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = ItemCellLayout.Shade, CornerRadius = 16f, RaycastTarget = false });
        ItemCellLayout.Padlock(cell.lockObj.Transform, Vector2.Zero, 44f);
        root.AddComponent(cell);
        root.AddComponent<Button>().OnClick.AddListener(cell.SelectOwnerSkill);
        return root;
    }
}

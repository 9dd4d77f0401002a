using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Puts the two cells of the equipped gear on the fortress panel's content, from <c>top</c> down, each under its
/// caption and opening its popup, and the gear manager on <paramref name="holder"/>, which stays active while
/// the panel is hidden.
/// </summary>
public static class GearFortressLayout
{
    static readonly Vector2 CellSize = new(240, 290);

    public static void Build(GameObject holder, Transform parent, float top)
    {
        var manager = new GearManager();
        PopupLayout.Label(parent, "GearCaption", "Gear", new Vector2(0, top), new Vector2(600, 60), 44f, PopupStyle.Title).Bold = true;
        manager.gearAtkEquipped = Slot(parent, Const.GearType.Atk, "ATTACK GEAR", -190f, top - 55f, () => manager.OpenPopupGearAtk());
        manager.gearHpEquipped = Slot(parent, Const.GearType.Hp, "DEFENCE GEAR", 190f, top - 55f, () => manager.OpenPopupGearHp());
        PopupLayout.Label(parent, "GearNote", "Attack gear strengthens every cannon, defence gear the wall.",
            new Vector2(0, top - 440f), new Vector2(900, 50), 30f, PopupStyle.Muted);
        holder.AddComponent(manager);
    }

    static GearItemControl Slot(Transform parent, Const.GearType type, string caption, float x, float y, Action open)
    {
        PopupLayout.Label(parent, "Caption" + type, caption, new Vector2(x, y), new Vector2(340, 50), 32f, PopupStyle.Body).Bold = true;
        var cell = GearCellLayout.Cell(parent, -1, type, CellSize, _ => open());
        cell.GameObject.RectTransform!.AnchoredPosition = new Vector2(x, y - 40f - CellSize.Y / 2f);
        return cell;
    }
}

using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Puts the two cells of the equipped gear on the fortress panel, each under its caption and opening its
/// popup, and the gear manager on <paramref name="holder"/>, which stays active while the panel is hidden.
/// </summary>
public static class GearFortressLayout
{
    static readonly Vector2 CellSize = new(260, 330);

    public static void Build(GameObject holder, GameObject fortressPanel)
    {
        var p = fortressPanel.Transform;
        var manager = new GearManager();
        PopupLayout.Label(p, "GearCaption", "Gear", new Vector2(0, 520), new Vector2(600, 70), 48f, PopupStyle.Title).Bold = true;
        manager.gearAtkEquipped = Slot(p, Const.GearType.Atk, "ATTACK GEAR", -190f, () => manager.OpenPopupGearAtk());
        manager.gearHpEquipped = Slot(p, Const.GearType.Hp, "DEFENCE GEAR", 190f, () => manager.OpenPopupGearHp());
        PopupLayout.Label(p, "GearNote", "Equip and upgrade gear: attack gear strengthens every cannon, defence gear the wall.",
            new Vector2(0, -120), new Vector2(900, 120), 36f, PopupStyle.Muted);
        holder.AddComponent(manager);
    }

    static GearItemControl Slot(Transform panel, Const.GearType type, string caption, float x, Action open)
    {
        PopupLayout.Label(panel, "Caption" + type, caption, new Vector2(x, 430), new Vector2(340, 56), 36f, PopupStyle.Body).Bold = true;
        var cell = GearCellLayout.Cell(panel, -1, type, CellSize, _ => open());
        cell.GameObject.RectTransform!.AnchoredPosition = new Vector2(x, 230);
        return cell;
    }
}

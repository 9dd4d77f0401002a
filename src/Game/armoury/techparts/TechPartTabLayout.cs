using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the tech-part tab of the cannon panel: the owned effect, the four tech slots, the upgrade-all,
/// summon and guide buttons, and the scrolling inventory of sixty cells (a row per kind, a column per rarity).
/// </summary>
public static class TechPartTabLayout
{
    static readonly Vector2 UpgradeAllSize = new(420, 110);
    static readonly Vector2 SummonSize = new(330, 110);
    static readonly Vector2 GuideSize = new(120, 110);

    public static void Fill(Transform tab, CannonTechPartControl tech)
    {
        tech.txtOwnedEffect = LineUpTabLayout.OwnedEffect(tab);
        LineUpTabLayout.SlotRow(tab, TechPartCellLayout.SlotSize, i =>
        {
            var slot = TechPartCellLayout.Slot(tab, i, cell => cell.ItemClicked);
            tech.techEquipped.Add(slot);
            return slot;
        });

        tech.btnUpgradeAllActive = ActiveButtonLayout.Build(tab, "BtnUpgradeAllTech", "Upgrade All", new Vector2(-255, 255), UpgradeAllSize,
            tech.UpgradeAllTechPart, out _, out _);
        PopupLayout.Button(tab, "BtnSummonTechPart", "Summon", new Vector2(175, 255), PopupStyle.Neutral,
            () => CannonPanelControl.Instance!.ShowSummonTechPart(), out _, SummonSize);
        PopupLayout.Button(tab, "BtnTechPartGuide", "?", new Vector2(420, 255), PopupStyle.Neutral, tech.ShowTechPartGuide, out _, GuideSize);

        var grid = LineUpTabLayout.Collection(tab, "Inventory", TechPartCellLayout.ItemSize, TechPartCollection.Rarities);
        var cells = new TechPartItemControl[TechPartCollection.Count];
        for (var kind = 0; kind < TechPartCollection.Kinds; kind++)
            for (var rarity = 0; rarity < TechPartCollection.Rarities; rarity++)
            {
                var index = TechPartCollection.Index(rarity, kind);
                cells[index] = TechPartCellLayout.Item(grid.Transform, index, TechPartCellLayout.ItemSize);
            }
        tech.techList.AddRange(cells);
        grid.Rebuild();
    }
}

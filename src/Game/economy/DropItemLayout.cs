using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the flying drops of the home scene: the icon template, the two icon parents on canvases of
/// their own (menu drops over the popups, battle drops over the home screen and under the popups), and
/// the drop table, each id with its icon and the counter it flies to: gold and gems to the top bar,
/// boosters to the battle panel's boosters, battle-pass points to its pass, event points to the feature
/// menu, craft energy and research points to the Craft tab, wall, mastery and trail points to the
/// Fortress tab, keys to the Dungeon tab. Build it after the top bar, the tab bar and the battle HUD.
/// </summary>
public static class DropItemLayout
{
    public const int UISortOrder = PopupStyle.CanvasSortOrder + 50;
    public const int InGameSortOrder = HomeSceneBuilder.CanvasSortOrder + 1;

    public static DropItemUIControl Build()
    {
        DropItemIconTemplate.Register(GameEngine.Current);
        var ui = Canvas.Create("DropUICanvas", UISortOrder);
        var inGame = Canvas.Create("DropInGameCanvas", InGameSortOrder);
        var top = TopBarControl.Instance!;
        var menu = MenuBarControl.Instance!;
        var panel = BattlePanelControl.Instance!;
        var rows = new List<DropItemUIControl.ItemDrop>
        {
            Row(DropItemUIControl.ItemDropId.Gold, "icon_gold", top.iconGold),
            Row(DropItemUIControl.ItemDropId.Gem, "icon_gem", top.iconGem),
            Row(DropItemUIControl.ItemDropId.Tomahawk, "icon_booster_tomahawk", panel.boosterObj),
            Row(DropItemUIControl.ItemDropId.Drone, "icon_booster_drone", panel.boosterObj),
            Row(DropItemUIControl.ItemDropId.Drill, "icon_booster_drill", panel.boosterObj),
            Row(DropItemUIControl.ItemDropId.CraftEnergy, "icon_craft_energy", menu.btnCloseTabCraft),
            Row(DropItemUIControl.ItemDropId.ResearchPoint, "icon_research_point", menu.btnCloseTabCraft),
            Row(DropItemUIControl.ItemDropId.WallPoint, "icon_wall_point", menu.btnCloseTabFortress),
            Row(DropItemUIControl.ItemDropId.MasteryPoint, "icon_mastery_point", menu.btnCloseTabFortress),
            Row(DropItemUIControl.ItemDropId.TraitPoint, "icon_trail_point", menu.btnCloseTabFortress),
            Row(DropItemUIControl.ItemDropId.BattlePassPoint, "icon_battle_pass_point", panel.battlePassObj),
            Row(DropItemUIControl.ItemDropId.Event7DaysPoint, "icon_event_point", BattleFeatureControl.Instance!.btnOpen),
            Row(DropItemUIControl.ItemDropId.KeyBossRush, "icon_key_boss_rush", menu.btnCloseTabDungeon),
            Row(DropItemUIControl.ItemDropId.KeyGoldRush, "icon_key_gold_rush", menu.btnCloseTabDungeon),
            Row(DropItemUIControl.ItemDropId.KeyZombieKing, "icon_key_zombie_king", menu.btnCloseTabDungeon),
            Row(DropItemUIControl.ItemDropId.KeyZombieVillage, "icon_key_zombie_village", menu.btnCloseTabDungeon),
        };
        return new GameObject("DropItemUIControl").AddComponent(new DropItemUIControl
        {
            dropUIPos = ui.Transform, dropInGamePos = inGame.Transform, itemDrops = rows,
        });
    }

    /// <summary>A row flying <paramref name="img"/> to <paramref name="counter"/> (a tab's close button marks the tab).</summary>
    static DropItemUIControl.ItemDrop Row(DropItemUIControl.ItemDropId id, string img, GameObject? counter) =>
        new() { id = id, img = img, target = counter?.Transform };
}

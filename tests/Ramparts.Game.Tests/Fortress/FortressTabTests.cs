/*
 * Drives the booted game through taps on named buttons and checks labels, badges, toasts and saved
 * state; the two gate theories call the rule functions directly. The game starts on a copy of the
 * shipped content with an edited wall catalogue, prepared once and registered before start. Tests
 * that need a given player call LaunchWith first: it writes the saves, launches again so that they
 * are read, and leaves the fortress tab open. The static accessors look up the current instances
 * at each use, so they keep working after a relaunch.
 */
using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;
using Utils;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Fortress;

/// <summary>The fortress tab as the player meets it in the booted game: its gates, the wall points and badges, the wall's cells, the change-wall popup and the owner-effect tooltip.</summary>
public sealed class FortressTabTests : IDisposable
{
    /// <summary>The shipped content with the Iron wall holding five owner effects and the Stone wall two.</summary>
    static readonly string FiveEffects = TestContent.Set("walls-five-effects", folder =>
    {
        var path = Path.Combine(folder, "fortress", "wall-catalogue.json");
        var json = JObject.Parse(File.ReadAllText(path));
        var walls = (JArray)json["listWallAssetModel"]!;
        var stone = (JArray)walls[0]["wallDetailDataModel"]!["listOwnerEffectSkillModel"]!;
        // Taking out the third effect leaves Stone two, so the tests can see cells being hidden
        // when the view goes from Iron's five effects back to Stone.
        stone.RemoveAt(2);
        var iron = (JArray)walls[1]["wallDetailDataModel"]!["listOwnerEffectSkillModel"]!;
        for (var i = 0; i < 2; i++)
        {
            // The copy matters: setting id and levelUnlock on the token itself would rewrite the
            // effect Iron already has.
            var extra = (JObject)iron[i].DeepClone();
            extra["id"] = 90 + i;
            // Gives unlock levels 30 and 35, both beyond the level 7 Iron wall of the popup test,
            // so the two added effects show as locked there.
            extra["levelUnlock"] = 30 + 5 * i;
            iron.Add(extra);
        }
        File.WriteAllText(path, json.ToString());
    });

    readonly BootedGame game;

    /// <summary>
    /// The folder is registered before the game starts, so the catalogue is already the edited one
    /// at the first load.
    /// </summary>
    public FortressTabTests() => game = new BootedGame(beforeStart: () => ContentRegistry.Of(GameEngine.Current).UseFolder(FiveEffects));

    static FortressPanelControl Panel => FortressPanelControl.Instance!;
    static WallManager Walls => WallManager.Instance!;
    static string Toast => ToastManager.Instance!.toastMessage!.Value;
    static GameObject TabDot => MenuBarControl.Instance!.notifyTabFortress!;

    /// <summary>
    /// Writes a player at global stage <paramref name="stage"/> holding <paramref name="wallPoints"/> wall points, with
    /// the given tutorials begun and the walls when given; launches again on them and opens the fortress tab.
    /// </summary>
    void LaunchWith(int stage, int wallPoints, bool fortress = true, bool gearSummon = true, params WallDBModel[] walls)
    {
        // Splits a global stage into chapters of 50. Stage 65 gives 64 / 50 + 1 = 2 and 64 % 50 +
        // 1 = 15, so 2-15; taking one off first keeps stage 50 as 1-50 instead of 2-1.
        VarnFile.SaveLocal(new UserCampaign { Chapter = (stage - 1) / 50 + 1, ChapterHighest = (stage - 1) / 50 + 1, Stage = (stage - 1) % 50 + 1, StageHighest = stage });
        BootedGame.ClaimTodaysGift();
        var tutorial = TutorialsBegun.UpTo(stage, BootedGame.Data.Tutorial);
        // Set after UpTo, so the two flags a test asks for win over what the stage alone would
        // give.
        tutorial.TutFortressMastery = fortress;
        tutorial.TutSummonGear = gearSummon;
        tutorial.Save();
        VarnFile.SaveLocal(new GamePointDBModel { numbWallPoint = wallPoints });
        // Without walls no wall save is written here. With them wall 1 is the equipped one, so a
        // list passed in needs an entry with id 1.
        if (walls.Length > 0) VarnFile.SaveLocal(new WallSaveModel { equipWallID = 1, listWallDBModel = walls.ToList() });
        game.KillAndRelaunch();
        game.Seconds(1);
        game.Tap("TabFortress");
        game.Seconds(0.5);
    }

    static WallDBModel Wall(int id, int level, bool unlock) => new() { id = id, level = level, unlock = unlock };

    /// <summary>
    /// Below the trigger the toast names the trigger stage, not the player's; from the trigger on,
    /// 65 of 65 included, it names the elixir. A begun tutorial opens the gate (null) even at stage
    /// 1. Trigger 50 is the chapter edge and must read 1-50.
    /// </summary>
    [Theory]
    [InlineData(false, 64, 65, "Unlock at Stage 2-15!")]
    [InlineData(false, 65, 65, FortressGates.ElixirToast)]
    [InlineData(false, 99, 65, FortressGates.ElixirToast)]
    [InlineData(false, 20, 50, "Unlock at Stage 1-50!")]
    [InlineData(true, 1, 65, null)]
    public void TheFortressGateNamesTheStageOrTheElixir(bool tutorial, int stage, int trigger, string? toast) =>
        Assert.Equal(toast, FortressGates.Fortress(tutorial, stage, trigger));

    /// <summary>
    /// Same order of checks as the fortress gate, with its own texts: trigger 80 reads 2-30, since
    /// 80 - 50 = 30, and no exclamation mark follows.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 41, "Unlock at Stage 1-41")]
    [InlineData(false, 41, 41, FortressGates.ZombieKingToast)]
    [InlineData(false, 60, 80, "Unlock at Stage 2-30")]
    [InlineData(true, 1, 41, null)]
    public void TheTraitGateNamesTheStageWithoutExclamationOrTheZombieKing(bool tutorial, int stage, int trigger, string? toast) =>
        Assert.Equal(toast, FortressGates.Trail(tutorial, stage, trigger));

    [Fact]
    public void BeforeTheFortressTutorialEnhanceMasteryAndChangeWallSpendNothingAndToast()
    {
        // The fortress tutorial's stage is 61 (2-11).
        LaunchWith(60, 3, fortress: false);
        foreach (var button in new[] { "BtnEnhance", "BtnMastery", "BtnChangeWall" })
        {
            game.Tap(button);
            game.Frames(3);
            Assert.Equal("Unlock at Stage 2-11!", Toast);
        }
        // All three points are still held and the wall gained no experience, so the refused taps
        // had no effect beyond the toast.
        Assert.Equal((3, 0), (CraftManager.Instance!.GamePointDBModel.numbWallPoint, Walls.EquippedWall!.exp));
        Assert.Null(game.Engine.Find.FirstActive<PopupMasteryUI>());
        Assert.Null(game.Engine.Find.FirstActive<PopupListWallUI>());
        game.Tap("BtnTrait");
        Assert.Equal(FortressGates.ZombieKingToast, Toast);
        // The relics' gate never opens: nothing grants relic points yet.
        game.Tap("BtnRelic");
        game.Frames(3);
        Assert.Equal(FortressGates.RelicToast, Toast);
        Assert.Null(game.Find<PopupRelicUI>());
    }

    [Fact]
    public void TheWallPointsReadNOverOneInRedAtNoneAndLightEnhanceAndTheTabOnlyAfterTheGearSummonTutorial()
    {
        LaunchWith(65, 0);
        Assert.Equal("<color=red>0</color>/1", Panel.txtWallPointUpgrade!.Value);
        Assert.False(Panel.notifyEnhanceFortress!.ActiveSelf);
        Assert.False(TabDot.ActiveSelf);

        CraftManager.Instance!.AddWallPoint(3);
        Panel.ReloadData();
        Assert.Equal("3/1", Panel.txtWallPointUpgrade.Value);
        Assert.True(Panel.notifyEnhanceFortress.ActiveSelf);
        Assert.True(TabDot.ActiveSelf);

        // Same stage and points as before with only the gear summon flag off, so the dark tab dot
        // can come only from that flag while the panel's own badge stays lit.
        LaunchWith(65, 3, gearSummon: false);
        Assert.True(Panel.notifyEnhanceFortress!.ActiveSelf);
        Assert.False(TabDot.ActiveSelf);
    }

    [Fact]
    public void TheChangeWallPopupOpensOnTheEquippedWallAndEquipsAnotherKeepingTheSelection()
    {
        // Wall 1 is equipped at its highest level, wall 2 is unlocked but not equipped, and walls
        // 3 and 4 are locked, which gives the popup each state a cell can show here.
        LaunchWith(65, 0, true, true, Wall(1, 30, true), Wall(2, 7, true), Wall(3, 1, false), Wall(4, 1, false));
        // The tab's wall shows its highest level as MAX, and its two owner effects in two cells.
        var view = Panel.wallDetailUI!;
        Assert.Equal(("Stone Wall", "30", "MAX"), (view.lblName!.Value, view.lblLevel!.Value, view.lblExp!.Value));
        Assert.Equal(2, view.listWallOwnerSkill.Count(c => c.GameObject.ActiveSelf));

        game.Tap("BtnChangeWall");
        game.Frames(3);
        var popup = game.Engine.Find.FirstActive<PopupListWallUI>()!;
        var cells = popup.listWallItemCell;
        Assert.Equal(4, cells.Count);
        Assert.True(cells[0].selectObj!.ActiveSelf && cells[0].equipObj!.ActiveSelf);
        Assert.Equal("Stone Wall", popup.wallDetail!.lblName!.Value);
        // The equipped wall's own button is off, as there is nothing to change.
        Assert.False(cells[0].btnEquip!.Interactable);
        // A locked wall shows its lock and cannot be equipped from its cell.
        Assert.True(cells[2].lockObj!.ActiveSelf);
        Assert.False(cells[2].btnEquip!.Interactable);
        Assert.Equal("Lv.7", cells[1].lblLevel!.Value);

        // The Iron wall's five effects take five cells; two of them are still locked at level 7.
        game.Tap(cells[1].GameObject);
        var detail = popup.wallDetail;
        Assert.Equal("Iron Wall", detail.lblName!.Value);
        // Cells that are not needed stay in the list inactive, so the shown ones must be filtered
        // by ActiveSelf before counting.
        var shown = detail.listWallOwnerSkill.Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Equal(5, shown.Count);
        Assert.Equal(new[] { true, false, false, false, false }, shown.Select(c => c.isUnlock));
        Assert.Equal(("Lv.5", "6%"), (shown[0].lblLevel!.Value, shown[0].lblValue!.Value));
        Assert.False(shown[1].lblValue!.GameObject.ActiveSelf);
        Assert.True(shown[1].lockObj!.ActiveSelf);
        var skill = detail.listWallUniqueSkill[0];
        Assert.Equal((true, "Iron Hail (Unlock at Lv.1)"), (skill.isUnlock, skill.lblName!.Value));

        game.Tap(cells[1].btnEquip!.GameObject);
        game.Frames(3);
        Assert.Equal(2, Walls.wallSaveModel.equipWallID);
        Assert.True(cells[1].equipObj!.ActiveSelf && cells[1].selectObj!.ActiveSelf);
        Assert.False(cells[0].equipObj!.ActiveSelf);
        Assert.Equal("Iron Wall", detail.lblName.Value);
        // The tab shows the new wall; the Stone wall again hides the cells it does not need.
        Assert.Equal("Iron Wall", view.lblName!.Value);
        game.Tap(cells[0].GameObject);
        Assert.Equal(2, detail.listWallOwnerSkill.Count(c => c.GameObject.ActiveSelf));
        // Five cells still exist though two are active: the surplus is hidden, not removed.
        Assert.Equal(5, detail.listWallOwnerSkill.Count);

        // Launching again proves that the equipped wall was saved and not just changed in memory.
        game.Relaunch();
        Assert.Equal(2, Walls.wallSaveModel.equipWallID);
    }

    [Fact]
    public void AnOwnerEffectsTooltipPointsAtItsIcon()
    {
        LaunchWith(65, 0, true, true, Wall(1, 6, true), Wall(2, 1, false), Wall(3, 1, false), Wall(4, 1, false));
        var cell = Panel.wallDetailUI!.listWallOwnerSkill[0];
        game.Tap(cell.GameObject);
        var tooltip = game.Engine.Find.FirstActive<PopupWallOwnerSkillUI>()!;
        Assert.Equal("Cannon attack +5%", tooltip.txtDes!.Value);
        var icon = cell.imgSkill!.RectTransform.WorldRect;
        // The tooltip's anchor sits on the icon's top edge and the arrow on its horizontal centre,
        // both compared to two decimals.
        Assert.Equal(icon.Max.Y, tooltip.content!.Position.Y, 2);
        Assert.Equal(icon.Center.X, tooltip.arrow!.Position.X, 2);
        // The strip stands above the icon.
        Assert.True(tooltip.content.WorldRect.Min.Y > icon.Max.Y);
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one boots its own game
    /// and closes it here.
    /// </summary>
    public void Dispose() => game.Dispose();
}

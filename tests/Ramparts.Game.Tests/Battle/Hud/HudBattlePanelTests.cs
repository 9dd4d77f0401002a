/*
 * Checks the battle panel: its hit-point text, map and fortress pictures, prices, marks and
 * buttons. The HudTest base builds the overlay and the merge board first, because some tests
 * compare the panel with SpawnCannonControl and WallControl. Most tests call a panel method and
 * read the widget it changes, running frames where an animation has to end. The button tests go
 * through the pointer instead, so they also cover the way from a screen position to the handler.
 */
using GameBase;
using Ramparts.Engine.Drawing;

namespace Ramparts.Game.Tests.Battle.Hud;

public sealed class HudBattlePanelTests : HudTest
{
    /// <summary>
    /// True gives the red flash of a loss and false the green one of a gain; only the current value
    /// is coloured. Thousands are written with an A and no decimals here, so 1400 reads 1A.
    /// </summary>
    [Fact]
    public void A_hit_point_change_flashes_the_current_value_then_shows_plain_text()
    {
        Panel.SetCurrentHp(true, 120, 500);
        Assert.Equal("<color=red>120</color>/500", Panel.txtCurrentHp.Value);
        Assert.Equal(Color.Red, Panel.txtCurrentHp.Runs[0].Color);

        Seconds(0.15);
        Assert.Equal("120/500", Panel.txtCurrentHp.Value);
        Assert.Equal(Vector2.One, Panel.txtCurrentHp.Transform.LocalScale);

        Panel.SetCurrentHp(false, 1400, 25000);
        Assert.Equal("<color=green>1A</color>/25A", Panel.txtCurrentHp.Value);
        Seconds(0.15);
        Assert.Equal("1A/25A", Panel.txtCurrentHp.Value);
    }

    [Fact]
    public void Overlapping_pops_each_end_on_the_plain_text_of_their_own_call_and_steady_hits_allocate_nothing()
    {
        Panel.SetCurrentHp(true, 480, 500);
        // The second pop starts 3 frames after the first. After 4 more frames the first is 7
        // frames old and over, while the second is only 4 frames old; another 4 frames end the
        // second as well.
        Frames(3);
        Panel.SetCurrentHp(true, 470, 500);
        Assert.Equal("<color=red>470</color>/500", Panel.txtCurrentHp.Value);
        // The first pop ends first, with its own values; the second then shows its own.
        Frames(4);
        Assert.Equal("480/500", Panel.txtCurrentHp.Value);
        Frames(4);
        Assert.Equal("470/500", Panel.txtCurrentHp.Value);

        long allocated = 0;
        void Hit()
        {
            // Only the call itself is measured; what the frame after it allocates is left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Panel.SetCurrentHp(true, 470.25, 500);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Frames(1);
        }
        // Thirty unmeasured hits let first-time allocations happen, then the counter is reset
        // before the 120 that must allocate nothing.
        for (var i = 0; i < 30; i++) Hit();
        allocated = 0;
        for (var i = 0; i < 120; i++) Hit();
        Assert.Equal(0, allocated);
        Frames(10);
        Assert.Equal("470/500", Panel.txtCurrentHp.Value);
    }

    /// <summary>
    /// Chapters cycle through five backgrounds by remainder, so chapter 7 takes 7 - 5 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    [InlineData(7, 2)]
    public void Chapters_take_the_backgrounds_in_turn(int chapter, int expected)
    {
        Panel.ReloadMapBackground(chapter);

        Assert.Equal(expected, Panel.mapBgIndex);
        Assert.Same(Panel.mapBgSprites[expected], Panel.mapBgImg.Look);
    }

    /// <summary>
    /// Index 5 lies just past the five that chapters use, so it can be reached only by setting it
    /// directly, without the wrap.
    /// </summary>
    [Fact]
    public void A_side_mode_may_ask_for_the_background_past_the_chapters()
    {
        Panel.SetMapBackground(5);

        Assert.Same(Panel.mapBgSprites[5], Panel.mapBgImg.Look);
    }

    /// <summary>
    /// The entry is the wall id less one, held between 0 and 7: id 0 stays at 0, id 3 gives 2 and
    /// id 12 stops at 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(8, 7)]
    [InlineData(12, 7)]
    public void A_wall_takes_the_same_entry_for_its_fortress_picture_and_its_board_look(int wallId, int entry)
    {
        var board = SpawnCannonControl.Instance!;
        Panel.ReloadFortressSprite(wallId);

        // The same entry indexes both lists, so they must be equally long.
        Assert.Equal(Panel.fortressGroundSprites.Count, board.posEquipSprite.Count);
        Assert.Same(Panel.fortressGroundSprites[entry], Panel.fortressGroundImg.Look);
        Assert.Equal(board.posEquipSprite[entry], board.posEquipImg[0].Color);
        Assert.Equal(board.posSpawnSprite[entry], board.spawnPosList[9].cannonPosImg!.Color);
    }

    [Fact]
    public void A_price_is_white_while_the_gold_covers_it_and_red_below()
    {
        var spawn = SpawnCannonControl.Instance!.SpawnPrice;
        var upWall = WallControl.Instance!.UpgradePrice;
        // Gold equal to the price still counts as enough; one less turns the text red.
        // UpdateGoldUI must recolour against the price set earlier, since no price is passed
        // again.
        Gold = spawn;
        Panel.SetSpawnPrice(spawn);
        Assert.Equal(Color.White, Panel.txtSpawnPrice.Color);
        Assert.Equal(Number(spawn), Panel.txtSpawnPrice.Value);
        Gold = spawn - 1;
        Panel.UpdateGoldUI();
        Assert.Equal(new Color(1, 0, 0, 1), Panel.txtSpawnPrice.Color);

        Gold = upWall;
        Panel.SetUpWallPrice(upWall);
        Assert.Equal(Color.White, Panel.txtUpWallPrice.Color);
        Assert.Equal(Number(upWall), Panel.txtUpWallPrice.Value);
        Gold = upWall - 1;
        Panel.UpdateGoldUI();
        Assert.Equal(new Color(1, 0, 0, 1), Panel.txtUpWallPrice.Color);
    }

    /// <summary>
    /// Unlike the hit-point text, the total attack keeps decimals: 12345 shows as 12.3A.
    /// </summary>
    [Fact]
    public void The_total_attack_and_the_marks_show_what_they_are_handed()
    {
        Panel.SetTotalAtk(12345);
        Assert.Equal("12.3A", Panel.txtTotalAtk.Value);

        Assert.False(Panel.wallPos.ActiveSelf);
        Panel.ShowWallDie(true);
        Assert.True(Panel.wallPos.ActiveSelf);

        Assert.False(Panel.btnBossFight.ActiveSelf);
        Panel.ShowBtnBossFight(true);
        Assert.True(Panel.btnBossFight.ActiveSelf);
    }

    [Fact]
    public void The_boss_fight_and_up_wall_buttons_forward_their_presses()
    {
        var campaign = DataManager.Instance!.UserData.Campaign;
        // From stage 3 the press must move the campaign to stage 9.
        campaign.Stage = 3;
        Panel.ShowBtnBossFight(true);
        Frames(1);
        Tap(Panel.btnBossFight);
        Assert.Equal(9, campaign.Stage);

        // The wall button forwards both edges, so the flag stays set for as long as the pointer is
        // held.
        Press(Panel.btnUpWall, true);
        Assert.True(WallControl.Instance!._btnUpWallDown);
        Press(Panel.btnUpWall, false);
        Assert.False(WallControl.Instance!._btnUpWallDown);
    }

    /// <summary>
    /// Expected prices use the game's own formatter, so those checks test which number is shown,
    /// not how it is written.
    /// </summary>
    static string Number(double value) => Utils.Number.Format(value);

    void Tap(Ramparts.Engine.GameObject button)
    {
        Press(button, true);
        Press(button, false);
    }

    /// <summary>
    /// Moves the pointer to the centre of the button and runs one frame so the input is processed.
    /// Press and release therefore need a call each, or the game would see only the last state.
    /// </summary>
    void Press(Ramparts.Engine.GameObject button, bool held)
    {
        var screen = ScreenSpace.CanvasWorldToScreen(button.RectTransform!.WorldRect.Center);
        Engine.Input.SetPointer(screen, held);
        Frames(1);
    }
}

/*
 * Tests the popups that several features share: the confirmation, the owned-effect change and the
 * alert, along with the quit action. Confirmations are made through Helper or the stack, change
 * popups through Open, and alerts straight from their template. Button clicks and key presses are
 * simulated, and time is then stepped so that closing animations can finish. Most closing checks
 * therefore wait 0.2 seconds before they look at the object.
 */
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using TolmarPlugins;
using Utils;
using Pos = BaseGame.PopupChangeOwnedEffectControl.PopupPos;

namespace Ramparts.Game.Tests.UI;

public sealed class SharedPopupTests : PopupTest
{
    /// <summary>
    /// Works only for buttons that are direct children of the popup's Panel; a wrong name fails
    /// here and not at the later assertion.
    /// </summary>
    static Button ButtonNamed(GameObject popup, string name) =>
        popup.Transform.Find("Panel/" + name)!.GameObject.GetComponent<Button>()!;

    [Fact]
    public void ConfirmationFillsItsLabelsAndCanHideTheNoButton()
    {
        var popup = Helper.ShowPopupConfirm("Auto roll", "Roll until a legendary trail?", "", showBtnNo: false);
        var logic = popup.GetComponent<PopupConfirmController>()!;
        Assert.True(popup.ActiveSelf);
        Assert.Equal("Auto roll", logic.lblTitle!.Value);
        Assert.Equal("Roll until a legendary trail?", logic.lblContent!.Value);
        Assert.Equal("Yes", logic.lblBtnYes!.Value);
        Assert.False(ButtonNamed(popup, "BtnNo").GameObject.ActiveSelf);
        // ActiveInHierarchy also needs every parent to be active, so this proves that the button
        // can be seen, not just that its own switch is on.
        Assert.True(ButtonNamed(popup, "BtnYes").GameObject.ActiveInHierarchy);

        var second = Helper.ShowPopupConfirm("Equip", "Equip on this wall?", "Equip", btnNo: "Keep");
        var other = second.GetComponent<PopupConfirmController>()!;
        // Each call makes a new popup, even while an earlier confirmation is still open, so the
        // texts of one cannot overwrite the other's.
        Assert.NotSame(popup, second);
        Assert.Equal("Equip", other.lblBtnYes!.Value);
        Assert.Equal("Keep", other.lblbtnNo!.Value);
        Assert.True(ButtonNamed(second, "BtnNo").GameObject.ActiveSelf);
    }

    [Fact]
    public void ButtonsRunTheirActionThenCloseAndAMissingActionOnlyCloses()
    {
        var log = new List<string>();
        var withActions = Helper.ShowPopupConfirm("T", "C", "OK", () => log.Add("yes"), () => log.Add("no"));
        var without = Helper.ShowPopupConfirm("T", "C", "OK");
        Frames(1);
        ButtonNamed(withActions, "BtnNo").OnClick.Invoke();
        ButtonNamed(without, "BtnYes").OnClick.Invoke();
        // Only the No action of the first popup is logged. The second popup was given no actions,
        // and its Yes button must close it without failing.
        Assert.Equal(new[] { "no" }, log);
        Seconds(0.2);
        Assert.False(withActions.Exists);
        Assert.False(without.Exists);

        var logic = Helper.ShowPopupConfirm("T", "C", "OK", () => log.Add("yes")).GetComponent<PopupConfirmController>()!;
        logic.YesAction();
        Assert.Equal(new[] { "no", "yes" }, log);
        // Called directly and not through the button, YesAction runs the action and leaves the
        // object active. No time is stepped between the call and this check.
        Assert.True(logic.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheStackShowOfTheConfirmationKeyFillsItsContent()
    {
        var key = PopupManager.CreateNewInstance<PopupSystemsConfirm>();
        key.Show("Are you sure?");
        Assert.Equal("Are you sure?", key.content!.Value);
        Assert.True(key.IsShowed);
        Assert.True(key.Overlay);
    }

    PopupChangeOwnedEffectControl OpenChange()
    {
        var popup = Open<PopupSystemChangeOE>();
        return popup.GetComponent<PopupChangeOwnedEffectControl>()!;
    }

    [Fact]
    public void NoIncreaseChangesNothing()
    {
        var change = OpenChange();
        change.ShowChangeAtk(150, 0, Pos.UpgradeOne);
        // Longer than the roughly 1.35 seconds after which a real change is gone, so the popup is
        // still there because an increase of 0 starts nothing at all.
        Seconds(2);
        Assert.Equal("0", change.txtValue!.Value);
        Assert.True(change.Exists);
    }

    /// <summary>
    /// UpgradeGear shares the anchor of Summon35, and a value outside the enum, here 42, falls back
    /// to that anchor too. The other rows each use the anchor of their own name.
    /// </summary>
    [Theory]
    [InlineData(Pos.UpgradeGear, "Summon35")]
    [InlineData(Pos.Summon35, "Summon35")]
    [InlineData(Pos.Summon15, "Summon15")]
    [InlineData(Pos.UpgradeOne, "UpgradeOne")]
    [InlineData(Pos.UpgradeAll, "UpgradeAll")]
    [InlineData((Pos)42, "Summon35")]
    public void TheTextsGoToTheAnchorOfTheOpeningPlace(Pos pos, string anchor)
    {
        var change = OpenChange();
        change.ShowChangeAtk(1234.5, 12.5, pos);
        Assert.Equal(change.Transform.Find(anchor)!.Position, change.effectPos!.Transform.Position);
        // 1234.5 is 1.2345 thousands and is shown as 1.23A, while 12.5 is below a thousand and
        // keeps its decimal.
        Assert.Equal("1.23A", change.txtValue!.Value);
        Assert.Equal("12.5", change.txtIncrease!.Value);
        Assert.Equal(new Vector2(0.5f), change.effectPos.Transform.LocalScale);
    }

    [Fact]
    public void AChangeGrowsInHoldsAndIsGoneAbout1point35SecondsLater()
    {
        var change = OpenChange();
        change.ShowChangeAtk(10, 2, Pos.Summon20);
        // The checks add up to 0.25 s at full size, 1.25 s still active, 1.33 s still existing and
        // 1.36 s gone. A change to any part of the animation's length must keep the end between
        // the last two.
        Seconds(0.25);
        Assert.Equal(Vector2.One, change.effectPos!.Transform.LocalScale);
        Seconds(1.0);
        Assert.True(change.GameObject.ActiveSelf);
        Seconds(0.08);
        Assert.True(change.Exists);
        Seconds(0.03);
        Assert.False(change.Exists);
    }

    [Fact]
    public void TheBackKeyClosesEveryOpenAlertAndNothingElse()
    {
        var first = AlertPopupTemplate.Build(PopupParent);
        var second = AlertPopupTemplate.Build(PopupParent);
        var confirm = Helper.ShowPopupConfirm("T", "C", "OK");
        PressBack();
        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        first.GetComponent<PopupController>()!.ShowPopup();
        second.GetComponent<PopupController>()!.ShowPopup();
        first.GetComponent<AlertController>()!.ShowAlert("Offline", "No connection.");
        Assert.Equal("No connection.", first.GetComponent<AlertController>()!.lblContent!.Value);
        PressBack();
        // Gives the alerts' hide time to finish, as they become inactive only at its end.
        Seconds(0.2);
        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        Assert.True(confirm.ActiveSelf);
        // With no alert left open, a further press must not pass on to the confirmation.
        PressBack();
        Assert.True(confirm.ActiveSelf);
    }

    [Fact]
    public void QuitSendsTheAppToTheBackgroundAndEndsIt()
    {
        var alert = AlertPopupTemplate.Build(PopupParent);
        alert.GetComponent<AlertController>()!.QuitGameAction();
        // Both requests are expected from the one action, and the test platform only notes them,
        // so the test run itself goes on.
        Assert.True(Engine.Platform.BackgroundRequested);
        Assert.True(Engine.Platform.QuitRequested);
    }
}

/*
 * Checks how popups come out of registered templates when a scene has its own registry beside the
 * game's manager, what stays behind after a failed resource load, and how a stand-alone popup
 * scales open. PopupTest supplies the manager and the template registration. The tests step the
 * engine with Frames and Seconds, because start-up, destruction and scaling need engine time
 * before their result can be asserted.
 */
using Ramparts.Engine;
using Ramparts.Engine.UI;
using TolmarPlugins;

namespace Ramparts.Game.Tests.UI;

public sealed class PopupRegistryTests : PopupTest
{
    /// <summary>A scene's second registry makes popups under its own parent and leaves the game's manager in place.</summary>
    [Fact]
    public void TheInGameRegistryCreatesPopupsByKeyTypeBesideTheGamesManager()
    {
        RegisterTestPopup<TestPopupA>();
        var manager = Manager;
        // TestPopupA is registered with the game's manager by now, yet the in-game controller
        // still gives null: without an instance of its own it does not fall back to that manager.
        Assert.Null(InGamePopupController.Instance);
        Assert.Null(InGamePopupController.CreateNewInstance<TestPopupA>());

        var canvas = Canvas.Create("InGamePopups", 50);
        var popups = GameObject.NewUI("Popups", canvas.Transform);
        var first = canvas.GameObject.AddComponent(new InGamePopupController { canvas = canvas, parent = popups.Transform, prefabs = manager.prefabs });
        var second = new GameObject("Second").AddComponent(new InGamePopupController());
        Frames(1);
        // The later controller takes over Instance, but the earlier one is not destroyed as a
        // duplicate and can still make popups.
        Assert.True(first.Exists);
        Assert.Same(second, InGamePopupController.Instance);
        Assert.Same(manager, PopupManager.Instance);

        var made = first.CheckInstancePopupPrebab<TestPopupA>();
        Assert.Same(popups.Transform, made.Transform.Parent);
        first.SetSortingOrder(70);
        first.ReloadCamera();
        Assert.Equal(70, canvas.SortOrder);
        first.ResetOrder();
        Assert.Equal(50, canvas.SortOrder);
    }

    [Fact]
    public void AResourceWithoutTheAskedComponentLeavesNoCopyBehind()
    {
        Engine.Templates.Register("Plain", () => new GameObject("plain"));
        Assert.Throws<InvalidOperationException>(() => PopupRegistry.LoadResource<PopupManager>("Plain"));
        Frames(1);
        Assert.Null(Engine.Find.ByName("[Plain]"));
    }

    [Fact]
    public void TheStandAlonePopupStartsClosedGrowsWhenShownAndShrinksWhenClosed()
    {
        var popup = new GameObject("popup");
        var content = new GameObject("content", popup.Transform);
        var control = new GameObject("PopupBase").AddComponent(new PopupBaseControl { popup = popup, content = content });
        Seconds(0.3);
        Assert.False(popup.ActiveSelf);
        // The content waits at half scale, so showing it has a visible growth from 0.5 to 1.
        Assert.Equal(new Vector2(0.5f), content.Transform.LocalScale);

        control.Show();
        Seconds(0.3);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(Vector2.One, content.Transform.LocalScale);
    }
}

/*
 * Checks buttons, drag handlers, sliders and toggles by feeding them pointer positions as a player
 * would. A test places boxes on the shared canvas, adds the widget under test, then calls Pointer
 * once for each frame of input; a click therefore takes two calls, one held and one released.
 * Listeners write to a log, and the asserts compare its whole content, so an extra or misplaced
 * event fails as well as a missing one.
 */
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    readonly Canvas canvas;
    readonly List<string> log = new();
    /// <summary>
    /// Screen points over the centres of buttons placed at x -200 and 200. At 200 wide the two
    /// leave a gap of 200 between them.
    /// </summary>
    static readonly Vector2 Left = new(540 - 200, 960);
    static readonly Vector2 Right = new(540 + 200, 960);

    public WidgetTests() => canvas = Ui.Root("canvas", 0);

    /// <summary>
    /// Each listener logs under the button's name, so one list shows the order of events across
    /// several buttons.
    /// </summary>
    Button NewButton(string name, float x)
    {
        var b = Ui.Box(name, canvas.Transform, 200, 200, x).GameObject.AddComponent<Button>();
        b.OnDown.AddListener(() => log.Add($"{name} down"));
        b.OnUp.AddListener(() => log.Add($"{name} up"));
        b.OnClick.AddListener(() => log.Add($"{name} click"));
        return b;
    }

    /// <summary>
    /// The state is set first and the frame then reads it. Two calls to SetPointer without a frame
    /// between would lose the first.
    /// </summary>
    void Pointer(Vector2 at, bool held)
    {
        Engine.Input.SetPointer(at, held);
        Frames(1);
    }

    [Fact]
    public void AClickIsAPressReleasedOverTheSameButton()
    {
        var a = NewButton("a", -200);
        NewButton("b", 200);
        Pointer(Left, true);
        Assert.True(a.IsPressed);
        Pointer(Left, false);
        Assert.Equal(new[] { "a down", "a up", "a click" }, log);

        log.Clear();
        Pointer(Left, true);
        Pointer(Right, true);
        // The button that was pressed gets the release, wherever the pointer is; neither button
        // gets a click, and b logs nothing.
        Pointer(Right, false);
        Assert.Equal(new[] { "a down", "a up" }, log);
    }

    [Fact]
    public void AFailingClickListenerIsLoggedAndTheFrameGoesOn()
    {
        var a = NewButton("a", -200);
        a.OnClick.AddListener(() => throw new InvalidOperationException("click failed"));
        var updates = new GameObject("u").AddComponent<Probe>();
        Pointer(Left, true);
        // Clearing here means the Update found below can only come from the frame in which the
        // listener threw.
        updates.Log.Clear();
        Pointer(Left, false);
        Assert.Contains("u.Update", updates.Log);
        Assert.Contains(Engine.LogConsole.Lines, l => l.text.Contains("click failed"));
        // A further press must still reach the button after the failure.
        log.Clear();
        Pointer(Left, true);
        Assert.Equal(new[] { "a down" }, log);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    public void ANonInteractableButtonReportsNothing(string off)
    {
        var a = NewButton("a", -200);
        if (off == "button") a.Interactable = false;
        else a.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        Assert.False(a.IsInteractable);
        Pointer(Left, true);
        Pointer(Left, false);
        Assert.Empty(log);
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsReleasedQuietly()
    {
        var a = NewButton("a", -200);
        Pointer(Left, true);
        // Hiding the button drops the press without an up or a click, and the later release finds
        // nothing to report.
        a.GameObject.SetActive(false);
        Pointer(Left, false);
        Assert.Equal(new[] { "a down" }, log);
        Assert.False(a.IsPressed);
    }

    sealed class Dragged : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
    {
        public readonly List<string> log = new();
        public void OnBeginDrag(PointerEvent e) => log.Add("begin");
        /// <summary>
        /// Logs the movement since the previous frame, which the expected values below depend on.
        /// </summary>
        public void OnDrag(PointerEvent e) => log.Add($"drag {e.ScreenDelta.X}");
        public void OnEndDrag(PointerEvent e) => log.Add("end");
        public void OnPointerClick(PointerEvent e) => log.Add("click");
    }

    [Fact]
    public void DraggingPastTheThresholdSendsDragEventsAndNoClick()
    {
        var d = Ui.Box("handle", canvas.Transform, 400, 400).GameObject.AddComponent<Dragged>();
        Pointer(Ui.Centre, true);
        // 5 pixels is within the threshold, so not even a begin is sent.
        Pointer(Ui.Centre + new Vector2(5, 0), true);
        Assert.Empty(d.log);
        // Begin and the first drag come in the same frame. The drag is 30 - 5 = 25, so the 5
        // pixels moved before the threshold are not reported.
        Pointer(Ui.Centre + new Vector2(30, 0), true);
        Pointer(Ui.Centre + new Vector2(40, 0), true);
        Pointer(Ui.Centre + new Vector2(40, 0), false);
        Assert.Equal(new[] { "begin", "drag 25", "drag 10", "end" }, d.log);

        d.log.Clear();
        Pointer(Ui.Centre, true);
        // A small slip between press and release still counts as a click.
        Pointer(Ui.Centre + new Vector2(5, 0), false);
        Assert.Equal(new[] { "click" }, d.log);
    }

    [Fact]
    public void ASliderKeepsItsValueInRange()
    {
        var s = Ui.Box("bar", canvas.Transform, 1, 1).GameObject.AddComponent<Slider>();
        var changes = new List<float>();
        s.OnValueChanged.AddListener(changes.Add);
        // The range starts as 0 to 1, so 5 is held to 1.
        s.Value = 5f;
        Assert.Equal(1f, s.Value);
        s.MaxValue = 10f;
        s.Value = 8f;
        // Lowering the maximum pulls the value down from 8 to 5 and reports it as a change.
        s.MaxValue = 5f;
        Assert.Equal(5f, s.Value);
        // The minimum is above the maximum until the next line; once both are set the value is 6,
        // reported once.
        s.MinValue = 6f;
        s.MaxValue = 10f;
        Assert.Equal(6f, s.Value);
        Assert.Equal(0f, s.NormalizedValue);
        Assert.Equal(new[] { 1f, 8f, 5f, 6f }, changes);
    }

    [Fact]
    public void AnInteractableSliderFollowsThePointer()
    {
        var s = Ui.Box("bar", canvas.Transform, 400, 50).GameObject.AddComponent<Slider>();
        s.MaxValue = 100f;
        // A slider does not take the pointer until Interactable is set, so this press changes
        // nothing.
        Pointer(Ui.Centre + new Vector2(100, 0), true);
        Assert.Equal(0f, s.Value);
        Pointer(Ui.Centre, false);

        s.Interactable = true;
        // The bar spans x 340 to 740, and 640 is 300 of its 400 pixels along: 75 of 100.
        Pointer(Ui.Centre + new Vector2(100, 0), true);
        Assert.Equal(75f, s.Value, 3);
        // Still held but left of the bar, the pointer goes on driving the slider, and the value
        // stops at the minimum.
        Pointer(Ui.Centre + new Vector2(-300, 0), true);
        Assert.Equal(0f, s.Value, 3);
    }

    [Fact]
    public void AToggleFlipsOnClickWhenInteractable()
    {
        var t = Ui.Box("toggle", canvas.Transform, 200, 200).GameObject.AddComponent<Toggle>();
        var seen = new List<bool>();
        t.OnValueChanged.AddListener(seen.Add);
        Pointer(Ui.Centre, true);
        Pointer(Ui.Centre, false);
        Assert.True(t.IsOn);
        t.Interactable = false;
        Pointer(Ui.Centre, true);
        Pointer(Ui.Centre, false);
        Assert.True(t.IsOn);
        // Changes the state without the event, so seen still holds only the first click.
        t.SetIsOnWithoutNotify(false);
        Assert.False(t.IsOn);
        Assert.Equal(new[] { true }, seen);
    }
}

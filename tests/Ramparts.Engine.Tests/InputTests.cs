/*
 * Checks that raw input set between frames turns into states lasting a whole frame. SetPointer,
 * SetKey, AddText and AddScroll only record events; the next tick publishes them, so each test
 * runs a frame before reading. A press and release arriving together are spread over two frames,
 * so that game code polling once a frame sees both.
 */
using Ramparts.Engine.Input;

namespace Ramparts.Engine.Tests;

public sealed class InputTests : EngineTest
{
    readonly Vector2 at = new(100, 200);

    /// <summary>
    /// Puts the three pointer flags into one text, such as "down held" or "free up", so a sequence
    /// of frames can be compared at once.
    /// </summary>
    string Pointer() => $"{(Engine.Input.PointerDown ? "down " : "")}{(Engine.Input.PointerHeld ? "held" : "free")}{(Engine.Input.PointerUp ? " up" : "")}";

    [Fact]
    public void PointerDownAndUpLastOneFrame()
    {
        var seen = new List<string>();
        Engine.Input.SetPointer(at, true);
        Frames(1); seen.Add(Pointer());
        Frames(1); seen.Add(Pointer());
        Engine.Input.SetPointer(at, false);
        Frames(1); seen.Add(Pointer());
        Frames(1); seen.Add(Pointer());
        Assert.Equal(new[] { "down held", "held", "free up", "free" }, seen);
        Assert.Equal(at, Engine.Input.PointerPosition);
    }

    [Fact]
    public void ATapBetweenTwoFramesIsNotLost()
    {
        var seen = new List<string>();
        Engine.Input.SetPointer(at, true);
        Engine.Input.SetPointer(at, false);
        Frames(1); seen.Add(Pointer());
        Frames(1); seen.Add(Pointer());
        Frames(1); seen.Add(Pointer());
        // The first frame shows the press as if still held and the release waits for the second;
        // applying both at once would hide the tap.
        Assert.Equal(new[] { "down held", "free up", "free" }, seen);
    }

    [Fact]
    public void TheBackKeyIsPressedForOneFrame()
    {
        var seen = new List<bool>();
        Engine.Input.SetKey(Key.Escape, true);
        Frames(1); seen.Add(Engine.Input.BackPressed);
        Frames(1); seen.Add(Engine.Input.BackPressed);
        // Held stays true while BackPressed has already dropped, which separates the state from
        // the one-frame event.
        Assert.True(Engine.Input.KeyHeld(Key.Escape));
        Engine.Input.SetKey(Key.Escape, false);
        Frames(1); seen.Add(Engine.Input.BackPressed);
        Assert.True(Engine.Input.KeyUp(Key.Escape));
        // Press and release fall between two frames here too: the press shows in the next frame,
        // and the frame after it completes the release.
        Engine.Input.SetKey(Key.Escape, true);
        Engine.Input.SetKey(Key.Escape, false);
        Frames(1); seen.Add(Engine.Input.BackPressed);
        Frames(1); seen.Add(Engine.Input.BackPressed);
        Assert.Equal(new[] { true, false, false, true, false }, seen);
        Assert.False(Engine.Input.KeyHeld(Key.Escape));
    }

    [Fact]
    public void TypedTextAndScrollLastOneFrame()
    {
        Engine.Input.AddText('h');
        Engine.Input.AddText('i');
        Engine.Input.AddScroll(2f);
        Frames(1);
        Assert.Equal("hi", Engine.Input.TextTyped);
        Assert.Equal(2f, Engine.Input.ScrollDelta);
        Frames(1);
        // Text is reset to an empty string and not to null.
        Assert.Equal("", Engine.Input.TextTyped);
        Assert.Equal(0f, Engine.Input.ScrollDelta);
    }
}

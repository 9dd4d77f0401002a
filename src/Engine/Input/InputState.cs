using System.Runtime.InteropServices;

namespace Ramparts.Engine.Input;

/// <summary>
/// Pointer (the mouse stands in for the first touch) and keys. A host or a test sets the raw state
/// before each tick; the tick latches it, so "went down this frame" holds for exactly one frame.
/// A press released again before the tick still counts: it is held for that frame and goes up the next.
/// Pointer positions are in virtual screen pixels, origin top left, y down.
/// </summary>
public sealed class InputState
{
    Vector2 rawPosition;
    bool rawHeld, rawPressed, held, wasHeld;
    readonly HashSet<Key> rawKeys = new(), rawPressedKeys = new();
    HashSet<Key> keys = new(), prevKeys = new();
    readonly List<char> rawText = new();

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld => held;
    public bool PointerDown => held && !wasHeld;
    public bool PointerUp => !held && wasHeld;
    public string TextTyped { get; private set; } = "";
    public float ScrollDelta { get; private set; }
    float rawScroll;

    /// <summary>Set by the host or a test: where the pointer is and whether its button is held.</summary>
    public void SetPointer(Vector2 screenPosition, bool isHeld)
    {
        rawPosition = screenPosition;
        if (isHeld && !rawHeld) rawPressed = true;
        rawHeld = isHeld;
    }

    public void SetKey(Key key, bool down)
    {
        if (!down) rawKeys.Remove(key);
        else if (rawKeys.Add(key)) rawPressedKeys.Add(key);
    }

    public void AddText(char c) => rawText.Add(c);
    public void AddScroll(float delta) => rawScroll += delta;

    public bool KeyHeld(Key key) => keys.Contains(key);
    public bool KeyDown(Key key) => keys.Contains(key) && !prevKeys.Contains(key);
    public bool KeyUp(Key key) => !keys.Contains(key) && prevKeys.Contains(key);

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed => KeyDown(Key.Escape);

    internal void Latch()
    {
        wasHeld = held;
        held = rawHeld || rawPressed;
        rawPressed = false;
        PointerPosition = rawPosition;
        (prevKeys, keys) = (keys, prevKeys);
        keys.Clear();
        foreach (var k in rawKeys) keys.Add(k);
        foreach (var k in rawPressedKeys) keys.Add(k);
        rawPressedKeys.Clear();
        TextTyped = rawText.Count == 0 ? "" : new string(CollectionsMarshal.AsSpan(rawText));
        rawText.Clear();
        ScrollDelta = rawScroll;
        rawScroll = 0;
    }
}

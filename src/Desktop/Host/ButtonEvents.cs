namespace Ramparts.Desktop.Host;

/// <summary>
/// The left mouse button's presses and releases in the order the window system reported them since the
/// last frame. The window's per-frame button state keeps only where the button ended, so a press and its
/// release within one frame would vanish; this keeps both. Written and read on the main thread (the window
/// system reports its events while the frame polls them).
/// </summary>
internal sealed class ButtonEvents
{
    const int Capacity = 32;
    readonly bool[] downs = new bool[Capacity];
    int count;

    public int Count => count;
    public bool this[int i] => downs[i];

    /// <summary>Records one event; past the capacity the oldest are given up, which only loses taps in a flood.</summary>
    public void Add(bool down)
    {
        if (count == Capacity)
        {
            Array.Copy(downs, 1, downs, 0, Capacity - 1);
            count--;
        }
        downs[count++] = down;
    }

    public void Clear() => count = 0;
}

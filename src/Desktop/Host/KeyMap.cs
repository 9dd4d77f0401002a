/*
 * Builds once the table that InputFeeder walks each frame to turn raylib's keys into the engine's.
 */
using Ramparts.Engine.Input;
using Raylib_cs;

namespace Ramparts.Desktop.Host;

/// <summary>The keyboard keys the engine knows, paired with raylib's names for them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Two raylib keys may share one engine key, as Enter and KpEnter do, so a reader must clear
    /// all engine keys before setting those held down.
    /// </summary>
    public static readonly (KeyboardKey raylib, Key engine)[] Pairs = Build();

    static (KeyboardKey, Key)[] Build()
    {
        var list = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Grave, Key.Backquote), (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F3, Key.F3),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        };
        // Counts on the letters being consecutive in both enums: i = 2 pairs C with C.
        for (var i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.D0 + i));
        return list.ToArray();
    }
}

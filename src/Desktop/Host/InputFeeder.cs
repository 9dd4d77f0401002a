using Ramparts.Engine;
using Ramparts.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Host;

/// <summary>
/// Hands the window's mouse and keyboard to the engine each frame: the left button as the pointer (in
/// virtual pixels), keys, typed characters and the wheel; then the console keys (<see cref="ConsoleKeys"/>).
/// </summary>
internal static class InputFeeder
{
    public static void Feed(GameEngine engine, Letterbox letterbox)
    {
        var input = engine.Input;
        PointerFeed.Feed(input, letterbox.WindowToVirtual(GetMousePosition()), MouseButtonHook.Events,
            IsMouseButtonPressed(MouseButton.Left), IsMouseButtonDown(MouseButton.Left));

        var pairs = KeyMap.Pairs;
        for (var i = 0; i < pairs.Length; i++) input.SetKey(pairs[i].engine, false);
        for (var i = 0; i < pairs.Length; i++)
            if (IsKeyDown(pairs[i].raylib)) input.SetKey(pairs[i].engine, true);
        // A key pressed and let go between two frames is no longer down, but still counts as pressed once:
        // the window's queue of pressed keys keeps it, where its per-frame key state has lost it.
        var consoleKey = false;
        for (var k = GetKeyPressed(); k != 0; k = GetKeyPressed())
            for (var i = 0; i < pairs.Length; i++)
            {
                if ((int)pairs[i].raylib != k) continue;
                input.SetKey(pairs[i].engine, true);
                consoleKey |= ConsoleKeys.Toggles(pairs[i].engine, engine.Platform.DeveloperMode);
            }

        for (var cp = GetCharPressed(); cp != 0; cp = GetCharPressed())
        {
            if (cp == '`') continue;
            if (cp <= 0xFFFF) input.AddText((char)cp);
            else
            {
                var s = char.ConvertFromUtf32(cp);
                input.AddText(s[0]);
                input.AddText(s[1]);
            }
        }

        var wheel = GetMouseWheelMove();
        if (wheel != 0) input.AddScroll(wheel);

        if (consoleKey) engine.LogConsole.Visible = !engine.LogConsole.Visible;
    }
}

namespace GameBase;

/// <summary>The one-line messages of the board (locked positions, too few gems).</summary>
public static class BoardToast
{
    public static void Show(string text) => GameEngine.Current.Log.Info("Toast: " + text);
}

namespace GameBase;

/// <summary>Logs that the player opened a screen from a button: the event "user_action" with "open" = the screen's name.</summary>
public static class UserActionLog
{
    public static void Open(string screen) =>
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.user_action.ToString(), FirebaseKey.open.ToString(), screen);
}

namespace BaseGame;

/// <summary>How each blessing shows, in the popup and under the top bar: its name, letter and colour.</summary>
public static class BlessingLooks
{
    public static string Title(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => "Gold Blessing",
        BlessingKind.Atk => "Attack Blessing",
        _ => "Speed Blessing",
    };

    public static string Letter(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => "G",
        BlessingKind.Atk => "A",
        _ => "S",
    };

    public static Color Color(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => new Color(0.98f, 0.8f, 0.25f),
        BlessingKind.Atk => new Color(0.95f, 0.4f, 0.35f),
        _ => new Color(0.35f, 0.85f, 0.98f),
    };
}

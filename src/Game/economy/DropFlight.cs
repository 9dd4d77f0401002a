using Ramparts.Engine.Routines;

namespace BaseGame;

/// <summary>
/// The pacing of a volley of flying icons: how many, the scale they pop to, the seconds of the pop and of
/// the flight, and the wait between icons (kept, so a volley allocates no wait of its own).
/// </summary>
public sealed class DropFlight
{
    public int Count { get; }
    public float Peak { get; }
    public float PopSeconds { get; }
    public float FlySeconds { get; }
    public WaitForSeconds Interval { get; }

    DropFlight(int count, float peak, float popSeconds, float flySeconds, float interval)
    {
        Count = count;
        Peak = peak;
        PopSeconds = popSeconds;
        FlySeconds = flySeconds;
        Interval = new WaitForSeconds(interval);
    }

    /// <summary>The scale an icon shrinks to as it reaches its counter.</summary>
    public const float ArriveScale = 0.5f;

    /// <summary>Menu drops: ten icons that pop over 0.5 s and fly for 1 s, 0.05 s apart.</summary>
    public static readonly DropFlight Interface = new(10, 1f, 0.5f, 1f, 0.05f);
    /// <summary>Gems won in battle: ten full-size icons, paced as the menu drops.</summary>
    public static readonly DropFlight GemInGame = new(10, 1f, 0.5f, 1f, 0.05f);
    /// <summary>Gold won in battle: three icons at 0.7, popping over 0.35 s and flying for 0.7 s, 0.035 s apart.</summary>
    public static readonly DropFlight GoldInGame = new(3, 0.7f, 0.35f, 0.7f, 0.035f);
    /// <summary>Anything else won in battle: five icons paced as the gold.</summary>
    public static readonly DropFlight OtherInGame = new(5, 0.7f, 0.35f, 0.7f, 0.035f);

    /// <summary>The pacing of an in-battle drop of <paramref name="id"/>.</summary>
    public static DropFlight InGame(DropItemUIControl.ItemDropId id) => id switch
    {
        DropItemUIControl.ItemDropId.Gem => GemInGame,
        DropItemUIControl.ItemDropId.Gold => GoldInGame,
        _ => OtherInGame,
    };
}

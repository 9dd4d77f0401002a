namespace GameBase;

/// <summary>
/// The gold-rush chest's authored tuning: the sham coins it throws when hit (their size, colour and the mass
/// their push is divided by) and how many destruction bursts light up around it when it breaks.
/// </summary>
public sealed class GoldRushChestTuning
{
    public readonly float coinSize = 0.22f;
    public readonly Color coinColor = Color.FromBytes(0xff, 0xd2, 0x3a);
    public readonly float coinMass = 3f;
    public readonly int destructionEffects = 6;
}

namespace BaseGame;

/// <summary>The craft board's settings: its energy cap, which is also the energy of a new board.</summary>
public sealed class CraftDataModel
{
    public int maxEnergy = 30;
}

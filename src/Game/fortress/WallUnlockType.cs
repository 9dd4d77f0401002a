namespace BaseGame;

/// <summary>How a wall of the catalogue is won. Only a Free wall is owned from the start; the others are unlocked by what grants them.</summary>
public enum WallUnlockType
{
    Free = 0,
    Level = 1,
    ADS = 2,
    Gem = 3,
    IAP = 4,
    Piece = 5,
}

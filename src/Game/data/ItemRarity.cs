namespace GameBase;

/// <summary>The rarities of collectible items, from the most common.</summary>
public enum ItemRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Mythic = 4,
    Exotic = 5,
}

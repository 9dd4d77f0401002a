namespace GameBase;

/// <summary>The gold price of a cannon bought on the merge board, rising with the purchases made.</summary>
public static class SpawnPriceRule
{
    /// <summary>The price of the next purchase after <paramref name="purchases"/> purchases.</summary>
    public static double Price(GameplayConfig g, int purchases)
    {
        double price = g.spawnPriceLv1;
        for (var i = 2; i <= purchases; i++) price += Step(g, i);
        return price;
    }

    /// <summary>What the purchase that makes the counter <paramref name="counter"/> adds to the price, in single precision.</summary>
    public static float Step(GameplayConfig g, int counter) =>
        g.deltaSpawnPriceIncrease * ((counter - 1) / g.deltaLevelSpawnPrice + 1);
}

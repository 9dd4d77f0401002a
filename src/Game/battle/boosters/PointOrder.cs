using Ramparts.Engine.Platform;

namespace GameBase;

/// <summary>A pass over a booster's points in random order: each point once, every draw uniform over all of them and drawn again while it was already picked.</summary>
public static class PointOrder
{
    /// <summary>Fills <paramref name="order"/> with the point indexes 0 .. length - 1 in the pass's order; <paramref name="picked"/> (as long) is scratch.</summary>
    public static void Draw(int[] order, bool[] picked, GameRandom random)
    {
        var n = order.Length;
        Array.Clear(picked, 0, n);
        for (var i = 0; i < n; i++)
        {
            int k;
            do k = random.Range(0, n);
            while (picked[k]);
            picked[k] = true;
            order[i] = k;
        }
    }
}

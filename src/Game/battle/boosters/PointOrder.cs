using Ramparts.Engine.Platform;

namespace GameBase;

/// <summary>A pass over a booster's points in random order: each point once, every draw uniform over all of them and drawn again while it was already picked.</summary>
public sealed class PointOrder
{
    readonly int[] order;
    readonly bool[] picked;

    public PointOrder(int count)
    {
        order = new int[count];
        picked = new bool[count];
    }

    public int Count => order.Length;

    /// <summary>The point of the pass's <paramref name="i"/>th launch.</summary>
    public int this[int i] => order[i];

    /// <summary>Draws a new pass.</summary>
    public void Draw(GameRandom random)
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

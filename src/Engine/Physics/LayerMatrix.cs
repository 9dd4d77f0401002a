namespace Ramparts.Engine.Physics;

/// <summary>Which of the 32 layers meet which; every pair meets until told otherwise.</summary>
internal sealed class LayerMatrix
{
    readonly uint[] masks = new uint[32];

    public LayerMatrix() => Reset();

    public void Reset() => Array.Fill(masks, uint.MaxValue);

    public void Set(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        if (collide)
        {
            masks[a] |= 1u << b;
            masks[b] |= 1u << a;
        }
        else
        {
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }
    }

    public bool Collide(int a, int b) => (masks[a] & (1u << b)) != 0;

    /// <summary>The layers that meet <paramref name="layer"/>, one bit each.</summary>
    public uint Mask(int layer) => masks[layer];

    static void Check(int layer)
    {
        if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}

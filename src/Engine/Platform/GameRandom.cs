// The one place the system generator is used: everything else draws from a GameRandom.
#pragma warning disable RS0030

namespace Ramparts.Engine.Platform;

/// <summary>The one seedable source of randomness; tests and benchmarks fix the seed.</summary>
public sealed class GameRandom
{
    Random random;

    public GameRandom(int? seed = null) => random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>An integer in [min, max); answers min when max is not above min.</summary>
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float minInclusive, float maxInclusive) => minInclusive + (float)random.NextDouble() * (maxInclusive - minInclusive);

    /// <summary>An integer in [0, bound).</summary>
    public int Next(int bound) => bound <= 0 ? 0 : random.Next(bound);

    public float Value => (float)random.NextDouble();
    public double NextDouble() => random.NextDouble();

    public Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    /// <summary>A new generator seeded from this one (for a shuffle that wants its own).</summary>
    public GameRandom CreateChild() => new(random.Next());
}

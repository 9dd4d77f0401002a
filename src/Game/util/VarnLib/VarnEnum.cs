using Ramparts.Engine;

namespace VarnLib;

/// <summary>Random picks among the values of an enumeration.</summary>
public static class VarnEnum
{
    /// <summary>A uniformly drawn declared value of <typeparamref name="T"/>.</summary>
    public static T RandomInside<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        if (values.Length == 0) throw new InvalidOperationException($"The enumeration {typeof(T).Name} declares no value to draw.");
        return values[GameEngine.Current.Random.Next(values.Length)];
    }
}

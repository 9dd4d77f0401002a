using Ramparts.Engine;

namespace VarnLib;

/// <summary>Random texts over a fixed alphabet.</summary>
public static class VarnString
{
    /// <summary>The alphabet of random texts; its last two characters are never drawn.</summary>
    public static readonly string sMother = "QWERTYUIOPASDFGHJKLZXCVBNM1234567890qwertyuiopasdfghjklzxcvbnm!@#$&";

    const int DrawnCharacters = 65;

    /// <summary>A text of <paramref name="length"/> characters, each drawn uniformly from the first 65 of <see cref="sMother"/>.</summary>
    public static string GenerateRandomString(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var random = GameEngine.Current.Random;
        var chars = new char[length];
        for (var i = 0; i < length; i++) chars[i] = sMother[random.Next(DrawnCharacters)];
        return new string(chars);
    }
}

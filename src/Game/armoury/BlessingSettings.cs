using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The authored values of the blessings (content/armoury/blessings.json): the seconds one activation gives,
/// the experience needed to pass each level (its length is the highest level) and, per blessing, the factor
/// at level 0 and its rise per level.
/// </summary>
public sealed class BlessingSettings
{
    public int blessingTimer;
    public List<int> expNeedPassLevel = new();
    public float blGoldMin, blGoldPerLevel;
    public float blAtkMin, blAtkPerLevel;
    public float blSpeedMin, blSpeedPerLevel;

    /// <summary>The settings of the running engine's content.</summary>
    public static BlessingSettings Default => ContentRegistry.Current.Get(ContentFiles.Blessings);

    public float Min(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => blGoldMin,
        BlessingKind.Atk => blAtkMin,
        _ => blSpeedMin,
    };

    public float PerLevel(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => blGoldPerLevel,
        BlessingKind.Atk => blAtkPerLevel,
        _ => blSpeedPerLevel,
    };

    /// <summary>An activation of at least a second, level steps of at least one point, and factors that boost from level 0 and never fall.</summary>
    public static void Check(BlessingSettings s, ContentChecker k)
    {
        k.That(s.blessingTimer >= 1, nameof(blessingTimer), "must be at least 1 second");
        for (var i = 0; i < s.expNeedPassLevel.Count; i++)
            k.That(s.expNeedPassLevel[i] >= 1, $"{nameof(expNeedPassLevel)}[{i}]", "must be at least 1");
        foreach (var kind in BlessingKinds.All)
        {
            k.Positive(s.Min(kind), $"bl{kind}Min");
            k.NotNegative(s.PerLevel(kind), $"bl{kind}PerLevel");
        }
    }
}

using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The trail catalogue (content/fortress/trails.json): the kinds, the chance of each position of a kind's
/// grade list in a draw (percent, not cumulative; what they leave below 100 falls to the first position),
/// and the base price of a roll in trail points.
/// </summary>
public sealed class TrailAssetData
{
    public readonly IReadOnlyList<TrailDataModel> listTrailDataModel = Array.Empty<TrailDataModel>();
    public readonly IReadOnlyList<float> rollRate = Array.Empty<float>();
    public readonly int rollPrice = 5;

    /// <summary>The first kind with that id, or none.</summary>
    public TrailDataModel? GetTrailWithID(int id)
    {
        for (var i = 0; i < listTrailDataModel.Count; i++)
            if (listTrailDataModel[i].id == id) return listTrailDataModel[i];
        return null;
    }

    /// <summary>
    /// At least as many kinds as slots, kind k at position k with its entries naming it; every kind with an
    /// entry of each grade in grade order for each position a draw can take; a stat the bonus record holds,
    /// a name, a {0} for the value and an icon of the art file; chances that are not negative and stay within
    /// 100; a price above 0.
    /// </summary>
    public static void Check(TrailAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        k.AtLeast(c.listTrailDataModel, nameof(listTrailDataModel), TrailDBModel.SlotCount);
        k.AtLeast(c.rollRate, nameof(rollRate), 1);
        k.That(c.rollRate.Count <= (int)ItemGrade.SS + 1, nameof(rollRate), $"holds at most one chance per grade, holds {c.rollRate.Count}");
        var total = 0f;
        for (var i = 0; i < c.rollRate.Count; i++)
        {
            k.NotNegative(c.rollRate[i], $"{nameof(rollRate)}[{i}]");
            total += c.rollRate[i];
        }
        k.That(total <= 100f, nameof(rollRate), "the chances add up to more than 100");
        k.Positive(c.rollPrice, nameof(rollPrice));
        for (var i = 0; i < c.listTrailDataModel.Count; i++)
        {
            var kind = c.listTrailDataModel[i];
            var entry = $"{nameof(listTrailDataModel)}[{i}]";
            k.That(kind.id == i, entry + ".id", $"must be {i} (kinds are numbered by their place), is {kind.id}");
            k.That(BuffStatMap.TryField(kind.researchType, out _), entry + ".researchType", "is a stat the bonus record does not hold");
            k.Text(kind.name, entry + ".name");
            k.That(kind.des.Contains("{0}", StringComparison.Ordinal), entry + ".des", "must hold {0} for the value");
            k.That(art.HasSprite(kind.iconSpr), entry + ".iconSpr", $"\"{kind.iconSpr}\" is not a sprite of {ContentFiles.Sprites.Path}");
            k.AtLeast(kind.listTrailItemModel, entry + ".listTrailItemModel", c.rollRate.Count);
            for (var j = 0; j < kind.listTrailItemModel.Count; j++)
            {
                var item = kind.listTrailItemModel[j];
                var at = $"{entry}.listTrailItemModel[{j}]";
                k.That(item.trailID == kind.id, at + ".trailID", $"must be the kind's id {kind.id}, is {item.trailID}");
                k.That((int)item.itemGrade == j, at + ".itemGrade", $"must be {(ItemGrade)j} (grades run from F in list order), is {item.itemGrade}");
            }
        }
    }
}

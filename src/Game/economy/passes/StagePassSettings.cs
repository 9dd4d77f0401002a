using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The stage pass (content/economy/stage-pass.json): the chapter progress's map icons, taken in turn by chapter, and the passes in order.</summary>
public sealed class StagePassSettings
{
    /// <summary>The passes and rows the stage-pass record holds.</summary>
    public const int Passes = 10, Rows = 25;

    public readonly IReadOnlyList<string> srcMapIcon = Array.Empty<string>();
    public readonly IReadOnlyList<RewardPassConfig> rwPassConfig = Array.Empty<RewardPassConfig>();

    /// <summary>The product that buys pass <paramref name="pass"/> (from 0): "mainstage" and its number from 1.</summary>
    public static string ProductId(int pass) => "mainstage" + (pass + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Map icons of the art file; one to ten passes of 25 rows, each with gems above 0, rows on stages that rise
    /// from 1, and the price its product has in the store catalogue.
    /// </summary>
    public static void Check(StagePassSettings c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var store = content.Get(ContentFiles.Store);
        k.AtLeast(c.srcMapIcon, nameof(srcMapIcon), 1);
        for (var i = 0; i < c.srcMapIcon.Count; i++)
            k.That(art.HasSprite(c.srcMapIcon[i]), $"{nameof(srcMapIcon)}[{i}]", $"\"{c.srcMapIcon[i]}\" is not a sprite of {ContentFiles.Sprites.Path}");
        k.AtLeast(c.rwPassConfig, nameof(rwPassConfig), 1);
        k.That(c.rwPassConfig.Count <= Passes, nameof(rwPassConfig), $"holds at most {Passes} passes, holds {c.rwPassConfig.Count}");
        for (var p = 0; p < c.rwPassConfig.Count; p++)
        {
            var pass = c.rwPassConfig[p];
            var entry = $"{nameof(rwPassConfig)}[{p}]";
            k.Positive(pass.freeRwValue, entry + ".freeRwValue");
            k.Positive(pass.paidRwValue, entry + ".paidRwValue");
            k.Count(pass.stageRequire, entry + ".stageRequire", Rows);
            for (var r = 0; r < pass.stageRequire.Count; r++)
                k.That(pass.stageRequire[r] >= 1 && (r == 0 || pass.stageRequire[r] > pass.stageRequire[r - 1]), $"{entry}.stageRequire[{r}]",
                    "stages run from 1 and rise from row to row");
            var product = store.Find(ProductId(p));
            k.That(product == null || (decimal)pass.pricePaid == product.price, entry + ".pricePaid",
                $"differs from the price of {ProductId(p)} in {ContentFiles.Store.Path}");
        }
    }
}

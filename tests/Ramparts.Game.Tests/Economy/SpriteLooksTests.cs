using BaseGame;
using GameBase;
using Ramparts.Engine.Drawing;

namespace Ramparts.Game.Tests.Economy;

/// <summary>The shipped placeholder art: every sprite the item configuration names can be drawn.</summary>
public sealed class SpriteLooksTests : GameTest
{
    [Fact]
    public void EverySpriteTheItemConfigurationNamesHasALook()
    {
        var items = GameConfig.Instance!.itemConfig;
        var looks = SpriteLooks.Shared;
        var named = new List<string> { items.rarityFrameEmpty, items.iconEmpty };
        named.AddRange(items.rarityFrame);
        named.AddRange(items.cannonIcon);
        named.AddRange(items.gearAtkIcon);
        named.AddRange(items.gearHpIcon);
        named.AddRange(items.techIcon);
        foreach (var row in items.configFrameItemList)
        {
            named.Add(row.icon);
            named.Add(row.frame);
        }
        foreach (var id in named) Assert.True(looks.TryGet(id, out _), $"no look for the sprite \"{id}\"");

        // An item icon is captioned with the item's name; a cannon icon looks like that cannon on the board.
        Assert.True(looks.TryGet(items.cannonIcon[8], out var tesla));
        Assert.Equal("Tesla", tesla.Label);
        Assert.Equal(KindContent.Shared.Kind(8 / 6).body, tesla.Shape);
        Assert.True(looks.TryGet(items.techIcon[25], out var part));
        Assert.Equal(items.techName[5], part.Label);
    }

    /// <summary>
    /// No two currencies, points, keys or boosters share an icon's shape and a near colour: a core point or a
    /// drone booster that looked like a gem would read as gems.
    /// </summary>
    [Fact]
    public void EveryRewardKindHasAnIconOfItsOwn()
    {
        var looks = SpriteLooks.Shared;
        var icons = new List<string> { "icon_core_point" };
        foreach (var row in GameConfig.Instance!.itemConfig.configFrameItemList) icons.Add(row.icon);
        var seen = new List<(string id, SpriteLook look)>();
        foreach (var id in icons.Distinct())
        {
            Assert.True(looks.TryGet(id, out var look));
            foreach (var (other, was) in seen)
                Assert.False(was.Shape == look!.Shape && Near(was.Fill, look.Fill), $"\"{id}\" looks like \"{other}\"");
            seen.Add((id, look));
        }
    }

    /// <summary>Colours a player tells apart only side by side.</summary>
    static bool Near(Color a, Color b)
    {
        float dr = a.R - b.R, dg = a.G - b.G, db = a.B - b.B;
        return dr * dr + dg * dg + db * db < 0.25f * 0.25f;
    }
}

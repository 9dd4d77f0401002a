using BaseGame;
using GameBase;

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
}

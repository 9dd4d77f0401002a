using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;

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
        var board = BoardContent.Load(BoardContent.DefaultPath).cannons[8];
        Assert.Equal(board.shape, tesla.Shape);
        Assert.True(looks.TryGet(items.techIcon[25], out var part));
        Assert.Equal(items.techName[5], part.Label);
    }

    [Theory]
    [InlineData("sprites.json", "sprites[3].fill")]
    [InlineData("sprites.json", "sprites[4].id")]
    [InlineData("sprites.json", "techKinds")]
    [InlineData("craft.json", "craftDataModel.maxEnergy")]
    public void ABrokenArtOrCraftFileIsRefusedNamingTheEntry(string file, string entry)
    {
        var source = file == "craft.json" ? CraftAssetData.DefaultPath : SpriteArtContent.DefaultPath;
        var json = JObject.Parse(File.ReadAllText(source));
        switch (entry)
        {
            case "sprites[3].fill": json["sprites"]![3]!["fill"] = "#12"; break;
            case "sprites[4].id": json["sprites"]![4]!["id"] = json["sprites"]![0]!["id"]!.ToString(); break;
            case "techKinds": ((JArray)json["techKinds"]!).RemoveAt(0); break;
            default: json["craftDataModel"]!["maxEnergy"] = 0; break;
        }
        Directory.CreateDirectory(DataDir);
        var path = Path.Combine(DataDir, file);
        File.WriteAllText(path, json.ToString());
        var e = Assert.Throws<InvalidDataException>(() =>
        {
            if (file == "craft.json") CraftAssetData.Load(path);
            else SpriteArtContent.Load(path);
        });
        Assert.StartsWith($"{file}, entry {entry}:", e.Message);
    }
}

using GameBase;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardContentTests
{
    [Fact]
    public void EveryCannonIdHasItsOwnLookAndEveryPositionItsPlace()
    {
        var content = BoardContent.Load(BoardContent.DefaultPath);
        Assert.Equal(60, content.cannons.Count);
        var looks = new HashSet<(Ramparts.Engine.Drawing.Shape, string, string)>();
        var kindFills = new HashSet<string>();
        var rarityOutlines = new HashSet<string>();
        foreach (var c in content.cannons)
        {
            Assert.True(looks.Add((c.shape, c.fill, c.outline)), $"cannon {c.id} looks like another");
            if (c.rarity == 0) kindFills.Add(c.fill);
            if (c.kind == 0) rarityOutlines.Add(c.outline);
        }
        Assert.Equal(10, kindFills.Count);
        Assert.Equal(6, rarityOutlines.Count);

        var places = new HashSet<(float, float)>();
        foreach (var p in content.positions) Assert.True(places.Add((p.x, p.y)));
    }

    [Fact]
    public void ABrokenBoardFileIsRefusedWithItsReason()
    {
        var path = Path.Combine(Path.GetTempPath(), "board-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            File.WriteAllText(path, File.ReadAllText(BoardContent.DefaultPath).Replace("\"index\": 16", "\"index\": 15"));
            var e = Assert.Throws<InvalidDataException>(() => BoardContent.Load(path));
            Assert.Contains("positions[16]", e.Message);
        }
        finally { File.Delete(path); }
    }
}

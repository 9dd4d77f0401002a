using Utils;

namespace GameBase;

/// <summary>
/// The Tomahawk: two passes of bombs from its row of bomb points, one bomb every tenth of a second, each
/// point used once per pass in a new random order; each bomb carries the board's total attack when it is made.
/// </summary>
public sealed class SkillTomahawkControl : Singleton<SkillTomahawkControl>
{
    const float Spacing = 0.1f;

    public string bombPrefab = BoosterTemplates.Bomb;
    public List<Transform> bombPos = new();
    PointOrder? order;

    public override void OnCreated()
    {
        base.OnCreated();
        var content = ContentRegistry.Of(Engine).Get(ContentFiles.Boosters);
        BoosterTemplates.Register(Engine.Templates, content);
        var points = content.tomahawk.points;
        for (var i = 0; i < points.Count; i++) bombPos.Add(points[i].Place("BombPos" + i, Transform));
    }

    public void Trigger()
    {
        var n = bombPos.Count;
        if (order == null || order.Count != n) order = new PointOrder(n);
        for (var pass = 0; pass < 2; pass++)
        {
            order.Draw(Engine.Random);
            for (var i = 0; i < n; i++)
            {
                var point = bombPos[order[i]];
                RunAfter((pass * n + i) * Spacing, () => SpawnBomb(point));
            }
        }
    }

    void SpawnBomb(Transform point)
    {
        var bomb = Engine.Templates.Instantiate(bombPrefab).GetComponent<SkillTomahawkBombControl>()!;
        var at = point.Position;
        bomb.Spawn(BoosterHits.TotalAtk, new Vector3(at.X, at.Y, 0));
    }
}

using Game.Skill;
using Ramparts.Engine.Physics;
using Utils;

namespace GameBase;

/// <summary>
/// The Drill: drills leave from its drill points, one every tenth of a second in a random order, and rebound
/// inside the field from the covers set at its cover anchors when it starts.
/// </summary>
public sealed class SkillDrillControl : Singleton<SkillDrillControl>
{
    const float Spacing = 0.1f;
    const float CoverThickness = 0.3f;

    public List<Transform> coverUIPos = new();
    public List<GameObject> coverPos = new();
    public string drillPrefab = BoosterTemplates.Drill;
    public List<Transform> spawnPosList = new();
    PointOrder? order;

    public override void OnCreated()
    {
        base.OnCreated();
        var content = ContentRegistry.Of(Engine).Get(ContentFiles.Boosters);
        BoosterTemplates.Register(Engine.Templates, content);
        var drill = content.drill;
        for (var i = 0; i < drill.points.Count; i++) spawnPosList.Add(drill.points[i].Place("DrillPos" + i, Transform));
        for (var i = 0; i < drill.covers.Count; i++)
        {
            var c = drill.covers[i];
            coverUIPos.Add(c.Place("CoverAnchor" + i, Transform));
            // A cover's right axis is the side it turns the drills by; it lies across that axis.
            var cover = new GameObject("DrillCover" + i, Transform) { Tag = SkillDrillBulletControl.CoverTag, Layer = LayersHelper.HeroLayerIndex };
            cover.Transform.Rotation = c.rotation;
            cover.AddComponent(new BoxCollider2D { Size = new Vector2(CoverThickness, c.length), IsTrigger = true });
            cover.SetActive(false);
            coverPos.Add(cover);
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < coverUIPos.Count && i < coverPos.Count; i++)
        {
            coverPos[i].SetActive(true);
            coverPos[i].Transform.Position = coverUIPos[i].Position;
        }
    }

    public void Trigger()
    {
        var n = spawnPosList.Count;
        if (order == null || order.Count != n) order = new PointOrder(n);
        order.Draw(Engine.Random);
        for (var i = 0; i < n; i++)
        {
            var point = spawnPosList[order[i]];
            RunAfter(i * Spacing, () => SpawnBomb(point));
        }
    }

    void SpawnBomb(Transform point) => Engine.Templates.Instantiate(drillPrefab).GetComponent<SkillDrillBulletControl>()!.Spawn(point);
}

using Game.Skill;
using GameBase;

namespace Game.Logic.Behaviour;

/// <summary>
/// Items fall from above: each execution drops a few copies of one of its item templates at random places
/// of its ranges. A falling ball starts falling at once, carrying the boss's present attack for its blow on
/// the wall; a thrown item lands where it is put. The items are free objects of the field, beside the enemies
/// under the spawner's area: they outlive this behaviour and the boss, falling on to the wall or standing in the
/// way until they break, and go when the field is cleared.
/// </summary>
public sealed class SpamItemBevaviour : BaseBehaviour
{
    public IReadOnlyList<string> ItemPrefabs = Array.Empty<string>();
    public Vector2 RangeX = new(-7f, 7f);
    public Vector2 RangeY = new(12f, 18f);
    public int MinItem = 1;
    /// <summary>Excluded.</summary>
    public int MaxItem = 2;
    IEnemy? owner;

    public override BehaviourType GetBehaviourType() => BehaviourType.SpamItem;

    public override void SetTransform(Transform onwerTransform, Transform? target)
    {
        base.SetTransform(onwerTransform, target);
        owner = onwerTransform.GameObject.GetComponent<IEnemy>();
    }

    public override void OnExecuteAction()
    {
        base.OnExecuteAction();
        var random = Engine.Random;
        var n = random.Range(MinItem, MaxItem);
        if (ItemPrefabs.Count == 0) return;
        var template = ItemPrefabs[random.Range(0, ItemPrefabs.Count)];
        for (var i = 0; i < n; i++)
        {
            var item = Engine.Templates.Instantiate(template, SpawnEnemyControl.InScene?.enemyPoolArea);
            item.Transform.Position = m_OwnerTransform.Position;
            item.SetActive(false);
            var ball = item.GetComponent<BallMoveBehaviour>();
            if (ball == null && item.GetComponent<ItemThrowBehaviour>() == null) continue;
            var x = random.Range(RangeX.X, RangeX.Y);
            item.Transform.Position = new Vector2(x, random.Range(RangeY.X, RangeY.Y));
            item.SetActive(true);
            if (ball == null) continue;
            ball.Atk = owner?.Atk ?? 0;
            ball.OnStart();
        }
    }
}

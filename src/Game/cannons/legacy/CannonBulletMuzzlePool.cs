using System.Collections;
using Ramparts.Engine.Tweens;
using Utils;

namespace Game.Skill;

/// <summary>
/// The legacy pools of the cannon kinds 001 to 005: 23 visual sets, each handing out an idle object (or
/// making one under this node with the next key of its counter), putting it out for the set's time and then
/// taking it back under its key. Nothing in the battle fires through them: the kinds fire through the
/// shot pools. Every board restart empties the sets and destroys everything under this node, the drone
/// booster's bullets included.
/// </summary>
public sealed class CannonBulletMuzzlePool : Singleton<CannonBulletMuzzlePool>
{
    public LegacyPoolSet[] sets = LegacyPoolSet.All();

    public override void OnCreated()
    {
        base.OnCreated();
        ShotTemplates.EnsureRegistered(Engine);
    }

    protected override void Start() => RestartGame();

    /// <summary>Every set empty with its counter at 0, and every object under the node destroyed at the end of the frame.</summary>
    public void RestartGame()
    {
        var fresh = LegacyPoolSet.All();
        for (var i = 0; i < sets.Length; i++) sets[i] = fresh[i];
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) GameObject.Destroy(children[i].GameObject);
    }

    public LegacyPoolSet Set(LegacyPoolSetId id) => sets[(int)id];

    /// <summary>
    /// The routine of one bullet of a set: it is taken (or made), started from <paramref name="pos"/> with
    /// the shot's numbers (a 001 bullet reporting to <paramref name="cannon"/>), and taken back after the
    /// set's time. Nothing happens until the caller starts it.
    /// </summary>
    public IEnumerator SpawnBullet(LegacyPoolSetId id, ICannon? cannon, double atk, int crit, int through, Transform pos)
    {
        var set = Set(id);
        var (key, go) = Take(set);
        var bullet = go.GetComponent<BaseBullet>()!;
        bullet.Respawn(atk, crit, through, pos);
        if (cannon != null && id == LegacyPoolSetId.cannon001Bullet) bullet.CollisonAction += cannon.OnProgressCollison;
        yield return new WaitForSeconds(set.outSeconds);
        Push(id, key, go);
    }

    /// <summary>The routine of one muzzle of a set: put out where <paramref name="pos"/> stands, as it is turned then, and taken back after the set's time.</summary>
    public IEnumerator SpawnMuzzle(LegacyPoolSetId id, Transform pos)
    {
        var (key, go) = PutOut(id, pos);
        yield return new WaitForSeconds(Set(id).outSeconds);
        Push(id, key, go);
    }

    /// <summary>A beam of a 005 set, at once: stretched from <paramref name="startPos"/> to <paramref name="desPos"/>, grown in over half a second and then taken back.</summary>
    public void SpawnBeam(LegacyPoolSetId id, Vector2 startPos, Vector2 desPos)
    {
        var (key, go) = Take(Set(id));
        go.SetActive(true);
        go.GetComponent<Cannon005BulletControl>()?.Respawn(startPos, desPos);
        go.Transform.ScaleTo(1f, 0.5f).SetLink(go).OnComplete(() => Push(id, key, go));
    }

    /// <summary>A 005 muzzle, at once: at <paramref name="pos"/>, grown in over the set's time and then taken back.</summary>
    public void SpawnMuzzleNow(LegacyPoolSetId id, Transform pos)
    {
        var (key, go) = PutOut(id, pos);
        go.Transform.ScaleTo(1f, Set(id).outSeconds).SetLink(go).OnComplete(() => Push(id, key, go));
    }

    /// <summary>A muzzle of the set shown where <paramref name="pos"/> stands, as it is turned then; it does not follow it.</summary>
    (int key, GameObject go) PutOut(LegacyPoolSetId id, Transform pos)
    {
        var (key, go) = Take(Set(id));
        go.SetActive(true);
        go.Transform.Position = pos.Position;
        go.Transform.Rotation = pos.Rotation;
        return (key, go);
    }

    /// <summary>An idle object of the set with its key, or a new one under this node with the set's next key.</summary>
    (int key, GameObject go) Take(LegacyPoolSet set)
    {
        foreach (var pair in set.pool)
        {
            set.pool.Remove(pair.Key);
            return (pair.Key, pair.Value);
        }
        set.counter++;
        return (set.counter, Engine.Templates.Instantiate(set.template, Transform));
    }

    /// <summary>Takes an object back hidden under its key; one destroyed meanwhile is forgotten, and a key already idle leaves the object hidden outside the pool.</summary>
    public void Push(LegacyPoolSetId id, int index, GameObject obj)
    {
        if (!GameObject.Alive(obj)) return;
        obj.SetActive(false);
        Set(id).pool.TryAdd(index, obj);
    }
}

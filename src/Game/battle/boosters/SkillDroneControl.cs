using Utils;

namespace GameBase;

/// <summary>
/// The Drone: it shows at the first point of its path, flies through every point in order at two units a
/// second and back to the first, where it hides, firing a bullet from each of its muzzles every volley
/// time from its first frame on. Its bullets are pooled here and made under the legacy pools' node, so a
/// restart of the board clears them.
/// </summary>
public sealed class SkillDroneControl : Singleton<SkillDroneControl>
{
    const float FlightSpeed = 2f;
    const float Arrived = 0.1f;

    public GameObject drone = null!;
    public string bullet = BoosterTemplates.DroneBullet;
    public int _poolCounter;
    public readonly Dictionary<int, SkillDroneBulletControl> _bulletPool = new();
    public List<Transform> path = new();
    public List<Transform> bulletPos = new();
    public int _target;
    public float bulletCd = 0.3f;
    public float _bulletCd;

    /// <summary>Whether a drone is out.</summary>
    public bool Flying => drone.ActiveSelf;

    public override void OnCreated()
    {
        base.OnCreated();
        var content = ContentRegistry.Of(Engine).Get(ContentFiles.Boosters);
        BoosterTemplates.Register(Engine.Templates, content);
        var d = content.drone;
        bulletCd = d.bulletCd;
        for (var i = 0; i < d.path.Count; i++) path.Add(d.path[i].Place("DronePath" + i, Transform));
        drone = new GameObject("Drone", Transform);
        drone.AddComponent(BoosterTemplates.Look(d.body));
        for (var i = 0; i < d.muzzles.Count; i++)
        {
            var muzzle = new GameObject("Muzzle" + i, drone.Transform).Transform;
            muzzle.LocalPosition = d.muzzles[i].Position;
            muzzle.LocalRotation = d.muzzles[i].rotation;
            bulletPos.Add(muzzle);
        }
    }

    protected override void Start() => drone.SetActive(false);

    /// <summary>Sends the drone out, unless one is flying.</summary>
    public void Trigger()
    {
        if (Flying) return;
        drone.SetActive(true);
        drone.Transform.Position = path[0].Position;
        _target = 1;
        _bulletCd = 0f;
    }

    protected override void Update()
    {
        if (!Flying) return;
        var dt = Engine.Time.DeltaTime;
        _bulletCd -= dt;
        if (_bulletCd <= 0f)
        {
            _bulletCd = bulletCd;
            for (var i = 0; i < bulletPos.Count; i++) SpawnBullet(bulletPos[i]);
        }
        var t = path[_target].Position;
        var at = drone.Transform.Position;
        if (Vector2.Distance(at, t) < Arrived)
        {
            if (_target == 0)
            {
                drone.SetActive(false);
                return;
            }
            _target = (_target + 1) % path.Count;
        }
        drone.Transform.Position = Game.Skill.SkillPath.MoveTowards(at, t, FlightSpeed * dt);
    }

    /// <summary>A bullet from the pool (or a new one under the legacy pools' node) leaves the muzzle.</summary>
    void SpawnBullet(Transform muzzle)
    {
        SkillDroneBulletControl? shot = null;
        foreach (var pair in _bulletPool)
        {
            shot = pair.Value;
            _bulletPool.Remove(pair.Key);
            break;
        }
        if (shot == null || !shot.Exists)
        {
            shot = Engine.Templates.Instantiate(bullet, Game.Skill.CannonBulletMuzzlePool.Instance!.Transform).GetComponent<SkillDroneBulletControl>()!;
            shot.id = _poolCounter++;
        }
        shot.Respawn(muzzle);
    }

    public void PushBulletToPool(SkillDroneBulletControl item) => _bulletPool[item.id] = item;
}

using Game.Logic.Behaviour;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Physics;

namespace Ramparts.Game.Tests.Battle.Bosses.Behaviours;

/// <summary>The authored boss behaviours on the battle field: their status cycle and what each kind does.</summary>
public sealed class BossBehaviourTests : BossTest
{
    readonly List<(double at, BehaviourStatus status)> reports = new();
    double started;

    T Make<T>(string template, float delay, float duration, Transform? owner = null, Transform? target = null) where T : BaseBehaviour
    {
        var behaviour = Engine.Templates.Instantiate(template).GetComponent<T>()!;
        behaviour.InitAction(new CombatSkillInfo(1, 2, 3, duration, delay));
        behaviour.ActionCallBack += (_, _, _, status, _) => reports.Add((Engine.Time.TimeAsDouble - started, status));
        behaviour.SetTransform(owner ?? new GameObject("Owner").Transform, target);
        return behaviour;
    }

    void Start(BaseBehaviour behaviour)
    {
        started = Engine.Time.TimeAsDouble;
        behaviour.OnStartAction();
    }

    string Times(BehaviourStatus status) => string.Join(' ', reports.Where(r => r.status == status).Select(r => r.at.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Executions come half a second after the start and then every interval, the run ends after its
    /// duration (at once, unexecuted, for a duration of 0; every frame for an interval of 0), and a pause
    /// holds both clocks.
    /// </summary>
    [Theory]
    [InlineData(2f, 7f, 0.0, 0.0, "0.5 2.5 4.5 6.5", "7")]
    [InlineData(0f, 0.75f, 0.0, 0.0, "0.5 0.563 0.625 0.688", "0.75")]
    [InlineData(1f, 0f, 0.0, 0.0, "", "0.063")]
    [InlineData(2f, 7f, 1.0, 2.0, "0.5 4.5 6.5 8.5", "9")]
    public void ABehaviourExecutesAtItsIntervalUntilItsDurationRunsOut(float delay, float duration, double pauseAt, double pauseFor, string executions, string finish)
    {
        var behaviour = Make<ShootingBehaviour>("BossBehaviour/Shoot", delay, duration);
        Start(behaviour);
        Assert.Equal(BehaviourStatus.Running, behaviour.CurrentBehaviourStatus);
        if (pauseFor > 0)
        {
            RunSeconds(pauseAt);
            behaviour.OnPauseAction();
            RunSeconds(pauseFor);
            behaviour.OnResumeAction();
        }
        RunSeconds(12);

        Assert.Equal(executions, Times(BehaviourStatus.Execute));
        Assert.Equal(finish, Times(BehaviourStatus.Finish));
        Assert.Equal(BehaviourStatus.Finish, behaviour.CurrentBehaviourStatus);
        if (pauseFor > 0) Assert.Equal((pauseAt, pauseAt + pauseFor), (reports.Single(r => r.status == BehaviourStatus.Pause).at, reports.Single(r => r.status == BehaviourStatus.Resume).at));

        // A relaunch restores the full duration.
        reports.Clear();
        Start(behaviour);
        RunSeconds(duration + 0.5);
        var again = double.Parse(finish, System.Globalization.CultureInfo.InvariantCulture) - pauseFor;
        Assert.Equal(again.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture), Times(BehaviourStatus.Finish));
    }

    /// <summary>While the battle does not play, a running behaviour's clocks stand still.</summary>
    [Fact]
    public void ABehaviourWaitsWhileTheBattleDoesNotPlay()
    {
        var behaviour = Make<ShootingBehaviour>("BossBehaviour/Shoot", 1f, 2f);
        Start(behaviour);
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Pause;
        RunSeconds(5);
        Assert.Empty(Times(BehaviourStatus.Execute));
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;
        RunSeconds(2);
        Assert.Equal("5.5 6.5", Times(BehaviourStatus.Execute));
        Assert.Equal("7", Times(BehaviourStatus.Finish));
    }

    /// <summary>A destroyed behaviour ends unreported and its object goes a second later.</summary>
    [Fact]
    public void ADestroyedBehaviourIsRemovedASecondLater()
    {
        var behaviour = Make<ShootingBehaviour>("BossBehaviour/Shoot", 1f, 10f);
        Start(behaviour);
        reports.Clear();
        behaviour.OnDestroyAction();
        Assert.Equal(BehaviourStatus.Finish, behaviour.CurrentBehaviourStatus);
        RunSeconds(0.9);
        Assert.False(behaviour.GameObject.IsDestroyed);
        RunSeconds(0.2);
        Assert.True(behaviour.GameObject.IsDestroyed);
        Assert.Empty(reports);
    }

    /// <summary>From the middle the walk heads right for the box's side, from just right of it left; it drifts toward its height at one unit a second.</summary>
    [Theory]
    [InlineData(0f, MoveDirection.Right)]
    [InlineData(0.1f, MoveDirection.Left)]
    public void AWalkHeadsForTheFarSideOfItsBox(float x, MoveDirection expected)
    {
        var owner = new GameObject("Boss");
        owner.Transform.Position = new Vector2(x, 3f);
        var body = owner.AddComponent(new Rigidbody2D());
        var walk = Make<MovementAIBehaviour>("BossBehaviour/Drift", 1f, 5f, owner.Transform);
        walk.SetSpped(2f);
        Start(walk);
        walk.OnExecuteAction();
        Assert.Equal(expected, walk.moveDirection);
        Run(1);
        Assert.Equal(expected == MoveDirection.Right ? 2f : -2f, body.Velocity.X);
        Assert.Equal(1f, MathF.Abs(body.Velocity.Y));
        walk.OnPauseAction();
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    /// <summary>Shields stand evenly on their ring, 90 degrees apart for four and 120 for three; a new set replaces the old.</summary>
    [Theory]
    [InlineData(4, 90f)]
    [InlineData(3, 120f)]
    public void ShieldsStandEvenlyOnTheirRing(int count, float apart)
    {
        var owner = new GameObject("Boss");
        var ring = Make<ShieldRotateBehaviour>("BossBehaviour/StoneRing", 1f, 5f, owner.Transform);
        ring.SpamShield(5);
        ring.SpamShield(count);
        Run(1);
        var shields = ring.ShieldParent.Children;
        Assert.Equal(count, shields.Count);
        var angles = shields.Select(s => MathF.Atan2(s.Position.Y, s.Position.X) * 180f / MathF.PI).OrderBy(a => a).ToList();
        for (var i = 1; i < count; i++) Assert.Equal(apart, angles[i] - angles[i - 1], 2);
        Assert.All(shields, s => Assert.InRange(s.Position.Length(), 1.1f * ring.Radius - 1e-3f, 1.6f * ring.Radius + 1e-3f));
    }

    /// <summary>A laser step's gun data lives exactly as long as the step runs.</summary>
    [Fact]
    public void ALaserStepLivesAsLongAsItsStepRuns()
    {
        var shoot = Make<ShootingBehaviour>("BossBehaviour/Shoot", 1f, 5f);
        var holder = new GameObject("Holder");
        var gun = BossGunTemplates.AddGuns(holder, 7, Utils.ContentRegistry.Of(Engine).Get(ContentFiles.BossGuns))["Maw"];
        var data = new SkillRequestSimpleData { mainDmg = new SkillDmgBaseModel(), RangeAtk = 9, Speed = 3, ProjectileCount = 1 };
        shoot.SetGun(new ShootingCombatModel { _bulletType = BulletMovementType.Laser, projectileGun = gun }, data, Wall.wallMain);
        Assert.Equal((5f, 1f), (gun.DataGun.RangeAtk, gun.DataGun.Speed));
        Assert.Equal(GunStatus.Fire, gun.m_GunStatus);
        Start(shoot);
        shoot.OnPauseAction();
        Assert.Equal(GunStatus.Pause, gun.m_GunStatus);
    }

    /// <summary>
    /// A dash's ray finds the stop line on its own layer above the wall, past a box on any other layer: the
    /// boss runs there in its distance over its speed behind a stripe that long, lands, and eases back home.
    /// </summary>
    [Fact]
    public void ADashRunsToTheStopLineOnItsLayerAndReturnsHome()
    {
        ReadyWall();
        var owner = new GameObject("Boss");
        owner.Transform.Position = new Vector2(0f, 5f);
        var screen = new GameObject("Screen") { Layer = LayersHelper.GunCollisionLayerIndex };
        screen.Transform.Position = new Vector2(0f, 3f);
        screen.AddComponent(new BoxCollider2D { Size = new Vector2(6f, 0.3f), IsTrigger = true });
        var dash = Make<SplashTowardBehaviour>("BossBehaviour/Charge", 20f, 10f, owner.Transform, Wall.wallMain);
        Start(dash);
        RunSeconds(0.5);
        Assert.Single(reports, r => r.status == BehaviourStatus.Execute);

        var stop = Wall.wallMain.Position.Y + WallControl.SplashStopAbove;
        var distance = 5f - stop;
        var stripe = dash.WarningPrefab!;
        Assert.True(stripe.ActiveSelf);
        Assert.Equal(MathF.Max(dash.SpeedMove * distance / dash.SpeedMove * 0.25f, 1f), stripe.Transform.LocalScale.Y, 4);
        RunSeconds(distance / dash.SpeedMove + 0.0625);
        Assert.Equal(stop, owner.Transform.Position.Y, 4);
        Assert.False(stripe.ActiveSelf);
        RunSeconds(5);
        Assert.InRange(Vector2.Distance(dash.FirstPosition, owner.Transform.Position), 0f, 0.02f);
    }

    /// <summary>
    /// A ball falls at its speed on physics steps only while the battle plays; on the wall it bursts for its
    /// boss's attack times its factor and is gone a second later.
    /// </summary>
    [Fact]
    public void AFallingBallFallsWhileTheBattlePlaysAndBurstsOnTheWall()
    {
        var wall = ReadyWall();
        var ball = Engine.Templates.Instantiate("BossItem/Boulder").GetComponent<BallMoveBehaviour>()!;
        ball.Transform.Position = new Vector2(0f, 2f);
        ball.Atk = 3;
        ball.OnStart();
        var body = ball.GetComponent<Rigidbody2D>()!;
        Engine.Run(1, 0.02f);
        Assert.Equal(new Vector2(0f, -ball.Speed), body.Velocity);
        Assert.Equal(2f - 0.02f * ball.Speed, ball.Transform.Position.Y, 4);
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Pause;
        Engine.Run(10, 0.02f);
        Assert.Equal(Vector2.Zero, body.Velocity);
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;

        RunSeconds(2.5f / ball.Speed + 0.2);
        Assert.Equal(wall.MaxHp - 3 * ball.AtkFactor, wall.CurrentHp, 6);
        Assert.True(ball.Vfx.ActiveSelf);
        RunSeconds(1.1);
        Assert.True(ball.GameObject.IsDestroyed);
    }

    /// <summary>Worn down by contacts, a ball drifts up at a tenth of its speed and bursts three seconds later, harming nothing.</summary>
    [Fact]
    public void ABrokenBallDriftsUpAndBurstsLater()
    {
        var wall = ReadyWall();
        var ball = Engine.Templates.Instantiate("BossItem/Boulder").GetComponent<BallMoveBehaviour>()!;
        ball.Transform.Position = new Vector2(0f, 6f);
        ball.OnStart();
        Run(1);
        for (var i = 0; i < 4; i++) ball.OnTakeDmg(1f);
        Assert.False(ball.CanTakeDmg);
        Engine.Run(1, 0.02f);
        Assert.Equal(new Vector2(0f, ball.Speed * 0.1f), ball.GetComponent<Rigidbody2D>()!.Velocity);
        RunSeconds(2.9);
        Assert.False(ball.Vfx.ActiveSelf);
        RunSeconds(0.2);
        Assert.True(ball.Vfx.ActiveSelf);
        RunSeconds(1.1);
        Assert.True(ball.GameObject.IsDestroyed);
        Assert.Equal(wall.MaxHp, wall.CurrentHp);
    }

    /// <summary>An obstacle that takes contacts ends the shots touching it and breaks on its last health; one that takes none ignores them.</summary>
    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(true, 9, false)]
    [InlineData(false, 20, false)]
    public void AnObstacleStopsShotsAndBreaksOnItsLastContact(bool canTakeDmg, int contacts, bool broken)
    {
        var obstacle = new GameObject("Obstacle").AddComponent(new ObstructionsController { Health = 10, TakeDmg = 1, CanTakeDmg = canTakeDmg });
        var shot = new GameObject("Shot");
        var bullet = shot.AddComponent(new FakeShot());
        var collider = shot.AddComponent(new CircleCollider2D());
        var ended = 0;
        bullet.CollisonAction = (_, type, _) => { if (type == CollisonType.EndTime) ended++; };
        for (var i = 0; i < contacts; i++) obstacle.OnTriggerEnter2D(collider);
        Run(1);
        Assert.Equal(canTakeDmg ? contacts : 0, ended);
        Assert.Equal(broken, obstacle.GameObject.IsDestroyed);
    }

    sealed class FakeShot : Component, IBullet
    {
        public Action<IBullet, CollisonType, Collider2D?>? CollisonAction { get; set; }
        public Vector2 Position { get; set; }
        public float Rotation { get; set; }
        public void Respawn(double atk, int crit, int through, Transform pos) { }
        public void SetTarget(Transform target) { }
        public void Despam() { }
        public void MoveTo(Vector2 target, float speed) { }
        public void SetBouncy(int numberTarget) { }
    }
}

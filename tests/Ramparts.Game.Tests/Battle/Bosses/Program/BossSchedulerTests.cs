using Game.Logic.Behaviour;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine;
using Utils;
using static Ramparts.Game.Tests.Battle.Bosses.Program.ProgramBoss;

namespace Ramparts.Game.Tests.Battle.Bosses.Program;

/// <summary>The combat scheduler of a boss's attack program: when combats fall due and launch, how they hold one another, and how the program ends.</summary>
public sealed class BossSchedulerTests : BossTest
{
    readonly Dictionary<int, List<float>> launches = new();
    readonly Dictionary<int, BehaviourStatus> last = new();

    /// <summary>Runs frames, noting the scheduler's clock whenever a combat enters Running.</summary>
    void Play(ProgramBoss boss, double seconds)
    {
        var frames = (int)Math.Round(seconds / Frame);
        for (var f = 0; f < frames; f++)
        {
            Run(1);
            foreach (var (id, launcher) in boss.Scheduler.CacheListCombat)
            {
                if (launcher == null) continue;
                var was = last.GetValueOrDefault(id, BehaviourStatus.Loading);
                if (launcher.Status == BehaviourStatus.Running && was != BehaviourStatus.Running)
                {
                    if (!launches.TryGetValue(id, out var list)) launches[id] = list = new List<float>();
                    list.Add(boss.Scheduler.m_TimeRunning);
                }
                last[id] = launcher.Status;
            }
        }
    }

    string Launches(int id) => string.Join(' ', launches.GetValueOrDefault(id, new List<float>()).Select(t => MathF.Round(t, 3).ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// A repeating combat comes back its base interval plus its steps' time after its last due time: the
    /// steps' durations added up by step, the longest of them all at once.
    /// </summary>
    [Theory]
    [InlineData(true, "5 14 23")]
    [InlineData(false, "5 12 19 26")]
    public void ARepeatingCombatFallsDueAtItsPeriod(bool byStep, string expected)
    {
        var boss = Make(Combat(1, 5f, 4f, true, byStep, false, (1, 1, 1f, 2f), (2, 1, 1f, 3f)));
        Play(boss, 28.5);
        Assert.Equal(expected, Launches(1));
    }

    /// <summary>The clock starts at -1 and runs only while the battle plays: a combat first due at 0 launches one second of play in.</summary>
    [Fact]
    public void TheFirstCombatLaunchesOneSecondIntoPlayingTime()
    {
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Loading;
        var boss = Make(Combat(1, 0f, 0f, false, true, false, (1, 1, 1f, 2f)));
        Play(boss, 3);
        Assert.True(boss.Scheduler.IsRunning);
        Assert.Empty(Launches(1));
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;
        Play(boss, 1 - Frame);
        Assert.Empty(Launches(1));
        Play(boss, Frame);
        Assert.Equal("0", Launches(1));
        Assert.Equal(BehaviourStatus.Running, boss.Scheduler.CacheListCombat[1]!.CacheBehaviour[1].CurrentBehaviourStatus);
    }

    /// <summary>
    /// While a pausing combat runs the clock stands and every other running combat is paused; when it ends,
    /// each paused combat starts over from its first step.
    /// </summary>
    [Fact]
    public void APausingCombatHoldsTheClockAndTheOthersStartOverAfterIt()
    {
        var boss = Make(Combat(1, 0f, 100f, false, true, false, (1, 1, 1f, 4f), (2, 1, 1f, 4f)),
            Combat(2, 2f, 0f, false, true, true, (1, 1, 1f, 3f)));
        Play(boss, 3);
        var scheduler = boss.Scheduler;
        var first = scheduler.CacheListCombat[1]!;
        Assert.Equal(BehaviourStatus.Pause, first.Status);
        Assert.Equal(BehaviourStatus.Pause, first.CacheBehaviour[1].CurrentBehaviourStatus);
        Assert.Equal(2f, scheduler.m_TimeRunning);
        Play(boss, 2.5);
        Assert.Equal(2f, scheduler.m_TimeRunning);

        Play(boss, 0.5);
        Assert.Equal(BehaviourStatus.Finish, scheduler.CacheListCombat[2]!.Status);
        Assert.Equal(BehaviourStatus.Running, first.Status);
        Assert.Equal(BehaviourStatus.Running, first.CacheBehaviour[1].CurrentBehaviourStatus);
        Assert.Equal(BehaviourStatus.Loading, first.CacheBehaviour[2].CurrentBehaviourStatus);
        Assert.Equal("0 2", Launches(1));
        Play(boss, 3.9);
        Assert.Equal(BehaviourStatus.Running, first.CacheBehaviour[1].CurrentBehaviourStatus);
        Play(boss, 0.2);
        Assert.Equal(BehaviourStatus.Running, first.CacheBehaviour[2].CurrentBehaviourStatus);
    }

    /// <summary>Two combats due in one frame, the first pausing the others: the second still starts, and keeps running.</summary>
    [Fact]
    public void ACombatDueWithAPausingOneStillStarts()
    {
        var boss = Make(Combat(1, 0f, 0f, false, true, true, (1, 1, 1f, 2f)),
            Combat(2, 0f, 0f, false, true, false, (1, 1, 1f, 5f)));
        Play(boss, 1.5);
        Assert.Equal("0", Launches(1));
        Assert.Equal("0", Launches(2));
        Assert.Equal(BehaviourStatus.Running, boss.Scheduler.CacheListCombat[2]!.Status);
    }

    /// <summary>A shot is armed with the boss's attack when its step starts; the next launch takes the attack of then.</summary>
    [Fact]
    public void AShotIsArmedWithTheBossAttackAtEachLaunch()
    {
        var gunHolder = new GameObject("Guns");
        var gun = BossGunTemplates.AddGuns(gunHolder, 7, ContentRegistry.Of(Engine).Get(ContentFiles.BossGuns))["Maw"];
        var shot = new ShootingCombatModel
        {
            Id = 10,
            SkillPrefab = "BossBehaviour/Shoot",
            projectileGun = gun,
            bulletInfo = new BulletInfo { ProjectilePrefab = "BossGunBullet/Ember" },
            skillRequest = new GunBulletModel { mainDmg = new SkillDmgBaseModel { Damage = 999 }, ProjectileCount = 2, RangeAtk = 1, Speed = 1 },
        };
        var boss = Make(Combat(1, 0f, 1f, true, true, false, (1, 10, 5f, 2f)), Array.Empty<ListCombatSkillModel>(), Array.Empty<CombatSkillModel>(), new[] { shot });
        boss.atk = 7;
        Play(boss, 1.5);
        Assert.Equal(7f, gun.DataGun.mainDmg.Damage);
        boss.atk = 12;
        Play(boss, 3);
        Assert.Equal(12f, gun.DataGun.mainDmg.Damage);
        Assert.Equal(999f, shot.skillRequest.mainDmg.Damage);
    }

    /// <summary>An executing walk loops its skill's animation and a shot plays its own once; the idle animation follows, looping.</summary>
    [Theory]
    [InlineData("BossBehaviour/Drift", "move", true)]
    [InlineData("BossBehaviour/Shoot", "shoot", false)]
    public void AnExecutingBehaviourPlaysItsSkillsAnimationThenTheIdle(string template, string animation, bool loops)
    {
        var boss = Make(Combat(1, 0f, 0f, false, true, false, (1, 1, 5f, 8f)), Array.Empty<ListCombatSkillModel>(),
            new[] { Skill(1, template, animation) }, Array.Empty<ShootingCombatModel>());
        Play(boss, 1.5 + Frame);
        var playing = boss.Animator.GetCurrent(1)!;
        Assert.Equal((animation, loops), (playing.Animation.Name, playing.Loop));
        Play(boss, 1.2);
        playing = boss.Animator.GetCurrent(1)!;
        Assert.Equal(("idle", true), (playing.Animation.Name, playing.Loop));
    }

    /// <summary>Without starting by itself a program stays idle until it is started, and it starts only once.</summary>
    [Fact]
    public void AProgramRunsOnlyOnceStartedAndStartsOnce()
    {
        var boss = Make(Combat(1, 0f, 0f, false, true, false, (1, 1, 1f, 2f)), Array.Empty<ListCombatSkillModel>(),
            new[] { Skill(1, "BossBehaviour/Shoot") }, Array.Empty<ShootingCombatModel>(), autoRun: false);
        Play(boss, 3);
        Assert.False(boss.Scheduler.IsRunning);
        Assert.Empty(boss.Scheduler.CacheListCombat);
        boss.Scheduler.StartCombat();
        Play(boss, 1.5);
        var clock = boss.Scheduler.m_TimeRunning;
        boss.Scheduler.StartCombat();
        Play(boss, Frame);
        Assert.Equal(clock + (float)Frame, boss.Scheduler.m_TimeRunning, 4);
        Assert.Equal("0", Launches(1));
    }

    /// <summary>At the boss's death every behaviour is destroyed once and the clock stops for good; the program still reads as running.</summary>
    [Fact]
    public void TheProgramStopsForGoodWhenTheBossDies()
    {
        var boss = Make(Combat(1, 0f, 1f, true, false, false, (1, 1, 1f, 20f), (2, 1, 1f, 20f)));
        Play(boss, 1.5);
        var behaviours = boss.Scheduler.CacheListCombat[1]!.CacheBehaviour.Values.Cast<BaseBehaviour>().ToList();
        Assert.All(behaviours, b => Assert.Equal(BehaviourStatus.Running, b.CurrentBehaviourStatus));
        boss.dead = true;
        Play(boss, Frame);
        var clock = boss.Scheduler.m_TimeRunning;
        Assert.All(behaviours, b => Assert.Equal(BehaviourStatus.Finish, b.CurrentBehaviourStatus));
        Play(boss, 0.9);
        Assert.All(behaviours, b => Assert.False(b.GameObject.IsDestroyed));
        Play(boss, 0.2);
        Assert.All(behaviours, b => Assert.True(b.GameObject.IsDestroyed));
        Assert.Equal(clock, boss.Scheduler.m_TimeRunning);
        Assert.True(boss.Scheduler.IsRunning);
        boss.Scheduler.DestroyAll();
    }
}

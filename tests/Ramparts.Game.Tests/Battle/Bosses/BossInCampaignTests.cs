using GameBase;
using Ramparts.Game.Tests.Battle.Campaign;

namespace Ramparts.Game.Tests.Battle.Bosses;

public sealed class BossInCampaignTests : CampaignTest
{
    static BossBaseControl LivingBoss() => Assert.Single(Ramparts.Engine.GameEngine.Current.Find.AllActive<BossBaseControl>());

    void RunToTheBossOfStage10()
    {
        StartFrom(1, 1);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.FightBoss();
        RunUntil(() => Spawner.bossAlive);
        Assert.Equal(10, Campaign.Stage);
    }

    /// <summary>
    /// The boss stage brings in the stage's boss with three times the stage's attack and a thousand times
    /// its hit points, each scaled by the boss's authored factor; it comes in from the entry point to the
    /// release point, untouchable on the way, and there opens with its first attack.
    /// </summary>
    [Fact]
    public void ABossStageBringsInTheStagesBossWithTheStagesValues()
    {
        RunToTheBossOfStage10();
        var boss = LivingBoss();

        Assert.Equal(Config.GetWaveBoss(10), boss.id);
        Assert.Equal(EnemyBaseControl.EnemyType.Boss, boss.enemyType);
        Assert.Equal((Config.GetEnemyAtk(10) * 3 * boss.deltaAtk, Config.GetEnemyHp(10) * 1000 * boss.deltaHp), (boss.atk, boss.maxHp));
        Assert.Equal(boss.maxHp, boss.hp);
        Assert.Equal(Spawner.bossInitPos.Y, boss.Position.Y, 3);
        Assert.True(BossHpControl.Instance!.IsShown);
        Assert.False(boss.OnTakeDmg(boss.maxHp * 10, 0));
        Assert.Equal(boss.maxHp, boss.hp);

        RunUntil(() => boss._release, 2);
        Assert.Equal(Spawner.bossReleasePos.Y, boss.Position.Y, 3);
        Run(8);
        Assert.True(boss._triggerAttack);
        Assert.Equal(Spawner.bossReleasePos.Y, boss.Position.Y, 3);
    }

    /// <summary>
    /// Killing the boss frees its stage: the living-boss flag drops, the bar hides, the stage loop moves
    /// on to the next block and the body leaves the field.
    /// </summary>
    [Fact]
    public void AKilledBossEndsItsStageAndTheDriverMovesOn()
    {
        RunToTheBossOfStage10();
        var boss = LivingBoss();
        RunUntil(() => boss._release, 2);
        RunSeconds(3);
        Assert.Equal(10, Campaign.Stage);

        Assert.False(boss.OnTakeDmg(boss.hp / 2, 0));
        Assert.True(Spawner.bossAlive);
        Assert.True(boss.OnTakeDmg(boss.maxHp, 0));

        Assert.False(Spawner.bossAlive);
        Assert.True(Driver.bossKilled);
        Assert.False(BossHpControl.Instance!.IsShown);
        RunUntilStageBegins(11);
        Assert.Equal(11, SavedCampaign().Stage);
        RunSeconds(boss.animDieDuration);
        Assert.True(boss.GameObject.IsDestroyed);
    }
}

using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>The booted game: the battle starts once the bonuses are summed, and follows the wall's bonuses when they change.</summary>
public sealed class BonusesInBattleTests : IDisposable
{
    readonly BootedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Buys a cannon as soon as the board takes purchases (it waits for the bonus sum); false if it never does.</summary>
    bool BuyOnceTheBoardOpens()
    {
        var board = SpawnCannonControl.Instance!;
        BootedGame.Data.Currency.Gold = 1000;
        for (var i = 0; i < 60; i++)
        {
            if (board.SpawnCannonByGold()) return true;
            game.Frames(1);
        }
        return false;
    }

    [Fact]
    public void TheBoardsAttackTheReloadTheWallAndTheGoldFollowTheWallsOwnerEffects()
    {
        Assert.True(BuyOnceTheBoardOpens());
        var buffs = GameBuffManager.Instance!;
        Assert.True(buffs.isInitialized);
        game.Seconds(2);

        var board = SpawnCannonControl.Instance!;
        var wall = WallControl.Instance!;
        var cannon = board.cannonList[0];
        Assert.True(cannon.Release);
        var attack = board.TotalAtk;
        var cannonAttack = cannon.atkReal;
        var reload = cannon.RealCoodown;
        var maxHp = wall.MaxHp;
        Assert.True(attack > 0 && maxHp > 0);
        Assert.Equal(1f, buffs.GetGoldObtainEffect());

        // The wall reaches owner effects of attack, hit points, attack speed and gold; it asks for a new sum.
        var records = WallManager.Instance!.wallSkillbuffModel;
        records.AddWallOwnerSkillModel(Effect(WallOwnerEffectBuff.ATK, 50));
        records.AddWallOwnerSkillModel(Effect(WallOwnerEffectBuff.HP_Wall, 100));
        records.AddWallOwnerSkillModel(Effect(WallOwnerEffectBuff.ASPD, 20));
        records.AddWallOwnerSkillModel(Effect(WallOwnerEffectBuff.Earn_Gold, 50));
        buffs.ReloadBuffAll();

        Assert.Equal(attack * 1.5, board.TotalAtk, 6);
        Assert.Equal(cannonAttack * 1.5, cannon.atkReal, 6);
        Assert.Equal(reload * 0.8f, cannon.RealCoodown, 5);
        Assert.Equal(maxHp * 2, wall.MaxHp, 6);
        Assert.Equal(1.5f, buffs.GetGoldObtainEffect());
        Assert.Equal(50f, buffs.GetGameBuffModel.baseDmg);

        // Each launch sums again from the sources' saved progress, which holds no owned effect yet, before the
        // board brings its saved cannon back.
        game.Relaunch();
        game.Seconds(2);
        Assert.True(GameBuffManager.Instance!.isInitialized);
        var restored = SpawnCannonControl.Instance!.cannonList[0];
        Assert.True(restored.Release);
        Assert.Equal(cannonAttack, restored.atkReal, 6);
    }

    static OwnerEffectWallSkillModel Effect(WallOwnerEffectBuff kind, float value) =>
        new() { wallOwnerEffectBuff = kind, skillValue1 = value };
}

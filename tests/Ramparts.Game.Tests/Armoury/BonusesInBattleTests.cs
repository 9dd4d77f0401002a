using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>The booted game: the battle starts once the bonuses are summed, and follows the wall's bonuses when they change.</summary>
public sealed class BonusesInBattleTests : GameTest
{
    [Fact]
    public void TheBoardsAttackTheReloadTheWallAndTheGoldFollowTheWallsOwnerEffects()
    {
        BootToHome();
        var buffs = GameBuffManager.Instance!;
        var board = SpawnCannonControl.Instance!;
        DataManager.Instance!.UserData.Currency.Gold = 1000;
        for (var i = 0; i < 60 && !board.SpawnCannonByGold(); i++) Frames(1);
        Assert.True(buffs.isInitialized);
        Assert.True(board.SpawnCannonByGold());
        Seconds(2);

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
    }

    static OwnerEffectWallSkillModel Effect(WallOwnerEffectBuff kind, float value) =>
        new() { wallOwnerEffectBuff = kind, skillValue1 = value };
}

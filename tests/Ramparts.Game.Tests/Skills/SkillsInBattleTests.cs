using BaseGame;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Skills;

/// <summary>
/// The booted game with equipped tech parts: the board starts their skills on the cannons of their slots
/// and the battle plays; the skills launch on their cooldown, follow merges, and come back after a relaunch.
/// </summary>
public sealed class SkillsInBattleTests : IDisposable
{
    readonly BootedGame game = new();

    public void Dispose() => game.Dispose();

    static SpawnCannonControl Board => SpawnCannonControl.Instance!;

    /// <summary>Equips a tech part in tech slot 0, buys <paramref name="cannons"/> cannons once the board opens, and launches again.</summary>
    void EquipAndRelaunch(int techPart, int cannons)
    {
        var data = BootedGame.Data;
        data.TechPartData.TechPartEquipped[0] = techPart;
        data.TechPartData.TechPartData[techPart].Level = 1;
        Assert.True(data.TechPartData.Save());
        data.Currency.Gold = 1000;
        for (var bought = 0; bought < cannons; game.Frames(1))
            if (Board.SpawnCannonByGold()) bought++;
        game.Seconds(1);
        game.Relaunch();
        Assert.Equal(cannons, Board.cannonList.Count);
    }

    Vector2 ScreenOf(int position) => game.Engine.MainCamera!.WorldToScreen(Board.spawnPosList[position].Transform.Position);

    void Drag(int from, int to)
    {
        var input = game.Engine.Input;
        input.SetPointer(ScreenOf(from), true);
        game.Frames(1);
        input.SetPointer(ScreenOf(to), true);
        game.Frames(1);
        input.SetPointer(ScreenOf(to), false);
        game.Frames(1);
    }

    [Fact]
    public void AProjectileSkillRidesOnItsSlotsBestCannonAndItsDamageFollowsAMerge()
    {
        EquipAndRelaunch(techPart: 0, cannons: 2);
        Assert.Equal(GamePlayState.Playing, DataGameGolbal.Instance.GamePlayState);
        game.Seconds(1);

        var action = Assert.IsType<ProjectileAction>(SkillIngameManager.Instance!.GetSkillWithSlot(0));
        var before = action.Data.data.mainDmg.Damage;
        Assert.True(before > 0);
        Assert.Equal(5 * Board.cannonList[0].atkReal, before, 3);

        Drag(1, 0);
        game.Seconds(6);
        var merged = Assert.Single(Board.cannonList.Values);
        Assert.Equal(2, merged.mergeLevel);
        Assert.Same(merged.Transform, action.ParentTransform);
        Assert.Equal(5 * merged.atkReal, action.Data.data.mainDmg.Damage, 3);
        Assert.True(action.Data.data.mainDmg.Damage > before);

        game.Relaunch();
        Assert.Equal(GamePlayState.Playing, DataGameGolbal.Instance.GamePlayState);
        var again = SkillIngameManager.Instance!.GetSkillWithSlot(0);
        Assert.IsType<ProjectileAction>(again);
        Assert.Same(Board.cannonList[0].Transform, again.ParentTransform);
    }

    [Fact]
    public void ABuffSkillShortensItsCannonsReloadForItsTimeOnEveryLaunch()
    {
        EquipAndRelaunch(techPart: 3, cannons: 1);
        var cannon = Board.cannonList[0];
        Assert.IsType<BuffSkillAction>(SkillIngameManager.Instance!.GetSkillWithSlot(0));
        for (var i = 0; i < 60 && !cannon.Release; i++) game.Frames(1);
        var plain = cannon.cooldown;

        for (var i = 0; i < 120 && cannon.RealCoodown >= plain; i++) game.Frames(1);
        // Haste of 25 (c = 0.25) takes c / (1 + c) = 0.2 off the reload for five seconds out of every 5.5.
        Assert.Equal(plain * 0.8f, cannon.RealCoodown, 5);
        game.Seconds(4.8);
        Assert.Equal(plain * 0.8f, cannon.RealCoodown, 5);
        game.Seconds(0.4);
        Assert.Equal(plain, cannon.RealCoodown, 5);
        game.Seconds(0.5);
        Assert.Equal(plain * 0.8f, cannon.RealCoodown, 5);
    }

    [Fact]
    public void AWallSkillRidesOnTheMainWallWithItsLevelsOwnNumbers()
    {
        game.Seconds(1);
        var walls = WallSkillManager.Instance!;
        var record = new EquipmentSkillModel { id = 100, skillId = 100, levelEvol = 1, level = 1, slotIndex = 1 };
        var action = Assert.IsType<WallSkillAction>(walls.AddSkill(record));
        Assert.Same(WallControl.Instance!.wallMain, action.ParentTransform);
        Assert.Equal(0, action.Data.data.IdSkill);
        Assert.Equal(5.5f, action.Data.data.mainDmg.CooldownSkill);
        Assert.True(action.Start());

        // The placeholder of a locked wall skill names no skill: the slot's skill goes and nothing replaces it.
        Assert.Null(walls.AddSkill(new EquipmentSkillModel { id = 1, skillId = 1000000000, levelEvol = 1, level = 1, slotIndex = 1 }));
        Assert.Null(walls.GetSkillWithSlot(1));
        Assert.False(action.Update());
    }

    /// <summary>
    /// The equipped Stone Wall's own skill, with no tech part in the tech slot of its number and no cannon on the
    /// board: every launch hits the enemies at the wall for the damage of the skill's level in the wall skill table
    /// (20, as the wall's card says; 40 or 100 on a critical hit), and no hit shows "0".
    /// </summary>
    [Fact]
    public void TheWallsOwnSkillHitsForItsLevelsDamageWithoutATechPart()
    {
        Assert.True(TechPartCollection.Held(BootedGame.Data.TechPartData, WallSkillControl.SkillSlot) < 0);
        Assert.Empty(Board.cannonList);
        var shown = new HashSet<string>();
        for (var frame = 0; frame < 40 * 60 && !shown.Contains("20"); frame++)
        {
            game.Frames(1);
            foreach (var text in DamageViewControl.Instance!.dmgTxtCanvas.GameObject.GetComponentsInChildren<Ramparts.Engine.UI.Text>())
                if (text.GameObject.ActiveInHierarchy) shown.Add(text.Value);
        }

        var action = Assert.IsType<WallSkillAction>(WallSkillManager.Instance!.GetSkillWithSlot(WallSkillControl.SkillSlot));
        Assert.Equal(20f, action.Data.data.mainDmg.Damage);
        Assert.Equal(5f, action.Data.data.AreaDps.Damage);
        Assert.Contains("20", shown);
        Assert.DoesNotContain(shown, t => t is not ("20" or "40" or "100" or "5"));
    }

    /// <summary>Plays <paramref name="seconds"/>, counting the strikes the skill's logics report on enemies and how far the view's rig strays.</summary>
    (int strikes, float furthest) PlayWatchingStrikes(double seconds)
    {
        var rig = ShakeController.Instance!.shakeTransforms!;
        var rest = rig.Position;
        var strikes = 0;
        var watched = new HashSet<EmitterSkillLogic>();
        var furthest = 0f;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Frames(1);
            furthest = MathF.Max(furthest, Vector2.Distance(rest, rig.Position));
            foreach (var logic in game.Engine.Find.AllActive<EmitterSkillLogic>())
                if (watched.Add(logic))
                    logic.CollisonAction += (_, type, collider) => { if (type == CollisonType.Trigger && EntityManager.GetEntity(collider) != null) strikes++; };
        }
        return (strikes, furthest);
    }

    [Fact]
    public void AStrikeSkillHitsTheEnemiesAtTheWallAndShakesTheViewWhichComesBackToRest()
    {
        // Tech part 41: the strike skill at its fifth evolution level, three strikes every 3.5 seconds.
        EquipAndRelaunch(techPart: 41, cannons: 1);
        var rig = ShakeController.Instance!.shakeTransforms!;
        Assert.Same(rig, game.Engine.MainCamera!.Transform.Parent);

        var (strikes, furthest) = PlayWatchingStrikes(25);
        Assert.True(strikes > 0, "the strikes hit enemies");
        Assert.True(furthest > 0.01f, "the view shook");
        game.Seconds(0.5);
        // Between strikes the rig stands where it was built.
        for (var i = 0; i < 240 && rig.Position != Vector2.Zero; i++) game.Frames(1);
        Assert.Equal(Vector2.Zero, rig.Position);

        game.Relaunch();
        Assert.True(PlayWatchingStrikes(25).strikes > 0);
    }
}

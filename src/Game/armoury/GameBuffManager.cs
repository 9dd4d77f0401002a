using System.Collections;
using GameBase;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// Sums the stat-bonus records of the six sources (<see cref="GameBuffSources"/>) and answers the battle's
/// multipliers. When the home scene starts it waits for every source to load, sums them in order, marks
/// itself initialised and has the board's cannons and the wall take the new bonuses.
/// <para>
/// Two roads lead from the records into the game. The multipliers read the research, mastery, wall and
/// trail records themselves at every call, so a change of those is seen at once. The summed record is read
/// only for the wall's experience gain; the wall-core and relic records reach the game through it alone.
/// </para>
/// </summary>
public sealed class GameBuffManager : Singleton<GameBuffManager>
{
    /// <summary>False until the at-start routine has summed all six sources; the battle waits for it.</summary>
    public bool isInitialized;

    readonly GameBuffSum sum = new();
    IGameBuffSource[] sources = Array.Empty<IGameBuffSource>();

    /// <summary>The summed record.</summary>
    public ResearchBuffModel GetGameBuffModel => sum.Total;

    /// <summary>Each source's share of the sum as it was last added.</summary>
    public Dictionary<GameBuffSource, ResearchBuffModel> listBuffCurrent => sum.Shares;

    public override void OnCreated()
    {
        base.OnCreated();
        sources = GameBuffSources.Find();
    }

    protected override void Start()
    {
        isInitialized = false;
        StartRoutine(IEGetGameBuff());
    }

    /// <summary>The at-start routine: three ends of frame, then each source in order once it has loaded (without time limit).</summary>
    IEnumerator IEGetGameBuff()
    {
        var log = Engine.Log;
        log.Info("GameBuffManager.IEGetGameBuff");
        for (var i = 0; i < 3; i++) yield return WaitForEndOfFrame.Instance;
        sum.Clear();
        for (var i = 0; i < GameBuffSources.Count; i++)
        {
            var source = (GameBuffSource)i;
            while (!sources[i].IsBuffLoaded) yield return WaitForEndOfFrame.Instance;
            log.Info("GameBuffManager." + GameBuffSources.ManagerName(source));
            // A single-source reload that came while this routine waited has put a share in already; Put replaces it.
            sum.Put(source, sources[i].BuffRecord);
        }
        isInitialized = true;
        ApplyToBattle();
    }

    /// <summary>Sums every loaded source afresh (after a research, a mastery level or a wall level); nothing before the first sum.</summary>
    public void ReloadBuffAll()
    {
        if (!isInitialized) return;
        sum.Clear();
        for (var i = 0; i < GameBuffSources.Count; i++)
            if (sources[i].IsBuffLoaded) sum.Put((GameBuffSource)i, sources[i].BuffRecord);
        ApplyToBattle();
    }

    public void ReloadBuffWallCore() => ReloadBuff(GameBuffSource.WallCore);

    public void ReloadBuffRelic() => ReloadBuff(GameBuffSource.Relic);

    public void ReloadBuffTrail() => ReloadBuff(GameBuffSource.Trail);

    /// <summary>Replaces one loaded source's share of the sum; once initialised the battle takes the bonuses even when nothing was replaced.</summary>
    void ReloadBuff(GameBuffSource source)
    {
        var s = sources[(int)source];
        if (s.IsBuffLoaded) sum.Put(source, s.BuffRecord);
        if (isInitialized) ApplyToBattle();
    }

    /// <summary>After an item total changed (gear): once the first sum has started the battle, the board and the wall take it.</summary>
    public void ApplyItemEffects()
    {
        if (isInitialized) ApplyToBattle();
    }

    /// <summary>Every cannon on the board recomputes its attack and the wall rescales its hit points.</summary>
    static void ApplyToBattle()
    {
        SpawnCannonControl.InScene?.ChangeOwnedEffect();
        WallControl.InScene?.ChangeOwnedEffect();
    }

    BuffMultipliers Live => new(
        sources[(int)GameBuffSource.Research].BuffRecord,
        sources[(int)GameBuffSource.Mastery].BuffRecord,
        sources[(int)GameBuffSource.Wall].BuffRecord,
        sources[(int)GameBuffSource.Trail].BuffRecord);

    /// <summary>
    /// The items' attack owned effect in percent points, as the screens' last reloads summed it: the cannon
    /// collection's, the tech parts' and the attack gear's totals.
    /// </summary>
    public double GetOwnedEffectAtkFromItem() =>
        (CannonCannonControl.InScene?.ownedEffect ?? 0) + (CannonTechPartControl.InScene?.ownedEffect ?? 0) +
        (GearManager.InScene?.gearAtkTotalEffect ?? 0);

    /// <summary>The hit-point gear total in percent points.</summary>
    public double GetOwnedEffectHpFromItem() => GearManager.InScene?.gearHpTotalEffect ?? 0;

    public double GetAtkTotalEffect() => Live.Attack(GetOwnedEffectAtkFromItem());
    public double GetAtkTotalEffectAoeDmg() => Live.AttackAoe(GetOwnedEffectAtkFromItem());
    public double GetAtkTotalEffectSingleDmg() => Live.AttackSingle(GetOwnedEffectAtkFromItem());
    public double GetHpTotalEffect() => Live.Hp(GetOwnedEffectHpFromItem());
    public double GetHpRecoveryTotalEffect() => Live.HpRecovery();
    public double GetSkillDamageEffect() => Live.SkillDamage();
    public double GetCriticalChanceEffect() => Live.CriticalChance();
    public double GetCriticalDamageEffect() => Live.CriticalDamage();
    public float GetAttackSpeedEffect() => Live.AttackSpeed();
    public float GetGoldObtainEffect() => Live.Gold();
    public float GetRewardOfflineEffect() => Live.RewardOffline();
}

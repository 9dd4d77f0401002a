using System.Collections;

namespace GameBase;

public sealed partial class AdsManager
{
    static readonly WaitForSecondsRealtime OneRealSecond = new(1);

    /// <summary>Remaining cooldown per placement; below 0 is ready. In memory only: each launch starts cool.</summary>
    readonly Dictionary<AdsPos, float> _adCooldown = new();
    /// <summary>The placements in <see cref="_adCooldown"/>, so the step can lower them without enumerating the map.</summary>
    readonly List<AdsPos> _cooling = new();
    readonly Dictionary<AdsPos, Routine> _ieAdCooldown = new();

    /// <summary>Placements that never cool.</summary>
    public static bool IsExempt(AdsPos adsPos) => adsPos switch
    {
        AdsPos.blessing or AdsPos.auto_merge or AdsPos.mailbox or AdsPos.daily_quest or AdsPos.lose_reward
            or AdsPos.boss_rush or AdsPos.gold_rush or AdsPos.zombie_king or AdsPos.zombie_village => true,
        _ => false,
    };

    /// <summary>Starts the placement's cooldown at the advert configuration's capping time; exempt placements do nothing.</summary>
    public void AddAdCooldown(AdsPos adsPos)
    {
        if (IsExempt(adsPos)) return;
        if (!_adCooldown.ContainsKey(adsPos)) _cooling.Add(adsPos);
        _adCooldown[adsPos] = GameConfig.Instance!.adConfig.timerCappingAd;
    }

    /// <summary>Seconds the placement still cools; -1 when it never started, below 0 when ready.</summary>
    public float GetAdCooldown(AdsPos adsPos) => _adCooldown.TryGetValue(adsPos, out var left) ? left : -1;

    /// <summary>
    /// Cooldowns run at the pace of real time whatever the time scale: each physics step takes off its real
    /// length. At time scale 0 no step runs, so they stand still.
    /// </summary>
    protected override void FixedUpdate()
    {
        var step = Engine.Time.FixedUnscaledDeltaTime;
        for (var i = 0; i < _cooling.Count; i++)
        {
            var adsPos = _cooling[i];
            _adCooldown[adsPos] -= step;
        }
    }

    /// <summary>
    /// Runs <paramref name="callback"/> now and once a second of real time while the placement cools, and a
    /// last time when it is ready; calls are skipped while <paramref name="obj"/> is gone or inactive. A new
    /// countdown for the placement replaces the running one.
    /// </summary>
    public void ObjectAdCooldownAction(AdsPos adsPos, GameObject obj, Action callback)
    {
        if (_ieAdCooldown.Remove(adsPos, out var running)) running.Stop();
        var routine = StartRoutine(IEAdCooldown(adsPos, obj, callback));
        if (!routine.IsDone) _ieAdCooldown[adsPos] = routine;
    }

    /// <summary>Whether a button countdown of the placement is running.</summary>
    public bool HasAdCooldownAction(AdsPos adsPos) => _ieAdCooldown.ContainsKey(adsPos);

    IEnumerator IEAdCooldown(AdsPos adsPos, GameObject obj, Action callback)
    {
        while (true)
        {
            if (GetAdCooldown(adsPos) < 0)
            {
                _ieAdCooldown.Remove(adsPos);
                if (obj.ActiveInHierarchy) callback();
                yield break;
            }
            if (obj.ActiveInHierarchy) callback();
            yield return OneRealSecond;
        }
    }
}

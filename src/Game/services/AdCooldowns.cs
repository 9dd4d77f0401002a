namespace GameBase;

/// <summary>
/// The cooldown of each advert placement: seconds left, below 0 when ready. Kept in memory only, so each
/// launch starts cool. The advert manager starts a placement's cooldown after a reward and lowers all of
/// them each physics step.
/// </summary>
public sealed class AdCooldowns
{
    readonly Dictionary<AdsManager.AdsPos, float> _left = new();
    /// <summary>The placements in <see cref="_left"/>, so a step can lower them without enumerating the map.</summary>
    readonly List<AdsManager.AdsPos> _cooling = new();

    /// <summary>Placements that never cool.</summary>
    public static bool IsExempt(AdsManager.AdsPos adsPos) => adsPos switch
    {
        AdsManager.AdsPos.blessing or AdsManager.AdsPos.auto_merge or AdsManager.AdsPos.mailbox
            or AdsManager.AdsPos.daily_quest or AdsManager.AdsPos.lose_reward or AdsManager.AdsPos.boss_rush
            or AdsManager.AdsPos.gold_rush or AdsManager.AdsPos.zombie_king or AdsManager.AdsPos.zombie_village => true,
        _ => false,
    };

    /// <summary>Starts the placement's cooldown at <paramref name="seconds"/>; exempt placements do nothing.</summary>
    public void Start(AdsManager.AdsPos adsPos, float seconds)
    {
        if (IsExempt(adsPos)) return;
        if (!_left.ContainsKey(adsPos)) _cooling.Add(adsPos);
        _left[adsPos] = seconds;
    }

    /// <summary>Seconds the placement still cools; -1 when it never started, below 0 when ready.</summary>
    public float Get(AdsManager.AdsPos adsPos) => _left.TryGetValue(adsPos, out var left) ? left : -1;

    /// <summary>Takes <paramref name="seconds"/> off every placement that has started cooling.</summary>
    public void Lower(float seconds)
    {
        for (var i = 0; i < _cooling.Count; i++)
        {
            var adsPos = _cooling[i];
            _left[adsPos] -= seconds;
        }
    }
}

/*
 * Passes the stages of a rewarded advert from the service to its subscribers. The internal methods
 * exist because only the declaring class may raise an event; each runs the handlers synchronously
 * before returning. No state is kept here, so the order of events is simply the order of the
 * service's calls.
 */
namespace GameBase;

/// <summary>The events of rewarded adverts; the service raises them on the main thread.</summary>
public sealed class RewardedAdEvents
{
    public event Action<string, AdInfo>? OnAdLoadedEvent;
    public event Action<string, AdError>? OnAdLoadFailedEvent;
    public event Action<string, AdInfo>? OnAdDisplayedEvent;
    public event Action<string, AdError, AdInfo>? OnAdDisplayFailedEvent;
    public event Action<string, AdInfo>? OnAdClickedEvent;
    public event Action<string, AdInfo>? OnAdHiddenEvent;
    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    /// <summary>
    /// The null check makes raising an event without subscribers harmless.
    /// </summary>
    internal void Loaded(string unit, AdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);
    internal void LoadFailed(string unit, AdError error) => OnAdLoadFailedEvent?.Invoke(unit, error);
    internal void Displayed(string unit, AdInfo info) => OnAdDisplayedEvent?.Invoke(unit, info);
    internal void DisplayFailed(string unit, AdError error, AdInfo info) => OnAdDisplayFailedEvent?.Invoke(unit, error, info);
    internal void Clicked(string unit, AdInfo info) => OnAdClickedEvent?.Invoke(unit, info);
    internal void Hidden(string unit, AdInfo info) => OnAdHiddenEvent?.Invoke(unit, info);
    /// <summary>
    /// The reward has its own event, separate from Hidden, so a subscriber must not take the
    /// closing of an advert as proof that a reward was earned.
    /// </summary>
    internal void ReceivedReward(string unit, AdReward reward, AdInfo info) => OnAdReceivedRewardEvent?.Invoke(unit, reward, info);
    internal void RevenuePaid(string unit, AdInfo info) => OnAdRevenuePaidEvent?.Invoke(unit, info);
}

/*
 * Passes banner advert happenings to whoever subscribed. C# lets only the declaring class raise an
 * event, so the service goes through the internal methods, which run the handlers synchronously on
 * the caller's thread.
 */
namespace GameBase;

/// <summary>The events of banner adverts; the service raises them on the main thread.</summary>
public sealed class BannerAdEvents
{
    public event Action<string, AdInfo>? OnAdLoadedEvent;
    public event Action<string, AdError>? OnAdLoadFailedEvent;
    public event Action<string, AdInfo>? OnAdClickedEvent;
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;
    public event Action<string, AdInfo>? OnAdExpandedEvent;
    public event Action<string, AdInfo>? OnAdCollapsedEvent;

    /// <summary>
    /// Without subscribers the call does nothing. An exception from one handler skips the handlers
    /// after it and reaches the caller.
    /// </summary>
    internal void Loaded(string unit, AdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);
    internal void LoadFailed(string unit, AdError error) => OnAdLoadFailedEvent?.Invoke(unit, error);
    internal void Clicked(string unit, AdInfo info) => OnAdClickedEvent?.Invoke(unit, info);
    internal void RevenuePaid(string unit, AdInfo info) => OnAdRevenuePaidEvent?.Invoke(unit, info);
    internal void Expanded(string unit, AdInfo info) => OnAdExpandedEvent?.Invoke(unit, info);
    internal void Collapsed(string unit, AdInfo info) => OnAdCollapsedEvent?.Invoke(unit, info);
}

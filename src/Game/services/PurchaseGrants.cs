using Ramparts.Engine.Diagnostics;

namespace GameBase;

/// <summary>
/// What the game gives for each product, by product id. The features that sell register their grants when
/// the game boots, so a purchase is granted the same way whether it completes while the player waits or is
/// delivered again at a later start-up, after the request that started it is long gone.
/// </summary>
public sealed class PurchaseGrants
{
    readonly Dictionary<string, Action> grants = new();

    public void Register(string sku, Action grant) => grants[sku] = grant;

    public bool Has(string sku) => grants.ContainsKey(sku);

    /// <summary>Runs the grant of the product; false when none is registered or it failed (logged).</summary>
    public bool TryGrant(string sku, Logger log)
    {
        if (!grants.TryGetValue(sku, out var grant)) return false;
        try
        {
            grant();
            return true;
        }
        catch (Exception e)
        {
            log.Exception(e);
            log.Error($"The grant of {sku} failed; the purchase stays pending.");
            return false;
        }
    }
}

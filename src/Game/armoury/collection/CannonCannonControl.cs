using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The cannon tab: the collection cells, the four equip slots, the owned effect of every owned cannon, the
/// upgrade-all button and the tab's notice. It also answers which cannon a gold purchase on the board yields.
/// </summary>
public sealed class CannonCannonControl : Singleton<CannonCannonControl>
{
    /// <summary>The tab's notice: an upgrade, an equip, or a slot purchase is waiting.</summary>
    public GameObject? notify;
    /// <summary>The upgrade-all button's enabled look, on while any cannon can be upgraded.</summary>
    public GameObject? btnUpgradeAllActive;
    public List<CannonItemSelectedControl> cannonSelectedList = new();
    public List<CannonItemControl> cannonItemList = new();
    public Text? txtOwnedEffect;
    /// <summary>The owned effect of every owned cannon as of the last reload, in percent points.</summary>
    public double ownedEffect;
    /// <summary>The equip slot bought last, -1 when none; the next board purchase takes its cannon.</summary>
    public int _hasNewSlot = -1;

    // The cannons of the slots that hold one, gathered at each draw.
    readonly List<int> filled = new(CannonCollection.Slots);

    public bool ShowsNotice => notify is { ActiveSelf: true };

    public override void OnCreated()
    {
        // Made on demand outside the home screen (a battle without the tab), it still needs the four
        // slots the board's purchase reads.
        if (cannonSelectedList.Count == 0)
            for (var i = 0; i < CannonCollection.Slots; i++) cannonSelectedList.Add(BareSlot(i));
        base.OnCreated();
        ReloadData();
    }

    CannonItemSelectedControl BareSlot(int slot)
    {
        var go = new GameObject("CannonSelected" + slot.ToString(CultureInfo.InvariantCulture), Transform);
        return go.AddComponent(new CannonItemSelectedControl
        {
            slotIndex = slot,
            iconLock = new GameObject("IconLock", go.Transform),
            iconEmpty = new GameObject("IconEmpty", go.Transform),
        });
    }

    /// <summary>Redraws every cell and slot, sums the owned effect and sets the notice and the upgrade-all look.</summary>
    public void ReloadData()
    {
        if (DataManager.Instance!.UserData == null) return;
        ownedEffect = 0;
        var notice = false;
        var upgradable = false;
        foreach (var cell in cannonItemList)
        {
            cell.ReloadData();
            notice |= cell.ShowsUpgrade || cell.ShowsEquip;
            upgradable |= cell.ShowsUpgrade;
            if (!cell.IsLocked) ownedEffect += cell.ownedEffect;
        }
        foreach (var slot in cannonSelectedList)
        {
            slot.ReloadData();
            notice |= slot.ShowsUnlock || slot.ShowsUpgrade;
        }
        notify?.SetActive(notice);
        btnUpgradeAllActive?.SetActive(upgradable);
        if (txtOwnedEffect != null) txtOwnedEffect.Value = "Owned Effect: Atk <color=green>+" + Number.PrettyFormat(ownedEffect) + "%</color>";
    }

    /// <summary>The upgrade-all button: spends every cannon's pieces at once, only while a cannon can be upgraded.</summary>
    public void UpgradeAllCannon()
    {
        if (btnUpgradeAllActive is not { ActiveSelf: true }) return;
        PopupOpener.Open<PopupSystemUpgradeAllCannon, PopupUpgradeAllCannonControl>();
    }

    /// <summary>Marks <paramref name="index"/> as the slot bought last.</summary>
    public void UnlockSlotSelected(int index) => _hasNewSlot = index;

    /// <summary>
    /// The cannon id a gold purchase on the board yields: the cannon of the equip slot bought last, once,
    /// when that slot now holds one; otherwise that of a slot drawn at random among those neither locked nor
    /// empty. Slot 0 always holds a cannon; should none hold one, the purchase yields slot 0's first cannon.
    /// </summary>
    public int GetRandomSpawnId()
    {
        if (_hasNewSlot != -1)
        {
            var fresh = cannonSelectedList[_hasNewSlot];
            if (fresh.HoldsCannon)
            {
                _hasNewSlot = -1;
                return fresh.cannonIndex;
            }
        }
        filled.Clear();
        foreach (var cell in cannonSelectedList)
            if (cell.HoldsCannon) filled.Add(cell.cannonIndex);
        return filled.Count == 0 ? UserCannonData.FirstCannon : filled[Engine.Random.Next(filled.Count)];
    }
}

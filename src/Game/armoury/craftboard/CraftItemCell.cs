using System.Globalization;
using GameBase;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// One item on the craft board: its frame (by level, or by bonus kind), its icon, the amount of a bonus item
/// and the merge-hint mark. A press on a bonus item claims it; a cannon item follows the finger from a press
/// and is dropped where it is let go.
/// </summary>
public sealed class CraftItemCell : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    const float PopScale = 1.05f, PopUp = 0.15f, PopDown = 0.05f;

    public int slot;
    public Image? imgBg, imgIcon;
    /// <summary>The amount of a bonus item, "x{n}".</summary>
    public Text? lblLevel;
    /// <summary>The frame's caption: the level of a cannon item.</summary>
    public Text? lblFrame;
    public GameObject? highLightObj;
    public bool isDragging;
    /// <summary>Where the item stood when the drag began.</summary>
    public Vector2 initialPosition;
    /// <summary>The board the item lies on.</summary>
    public CraftBoard? board;
    /// <summary>The item's glide into a slot, while it runs; a press takes the item out of it.</summary>
    public Tween? moving;
    CannonCraftData? cannonCraftData;

    public CannonCraftData? CannonCraftData => cannonCraftData;
    public bool IsHighlight => highLightObj is { ActiveSelf: true };

    public void HightLightItem(bool show) => highLightObj?.SetActive(show);

    /// <summary>Shows <paramref name="record"/>: a cannon item by its level's frame and look, a bonus item by its kind's frame and icon with its amount.</summary>
    public void SetCraftData(CannonCraftData record)
    {
        cannonCraftData = record;
        slot = record.slotIndex;
        HightLightItem(false);
        if (record.craftItemType == CraftItemType.Cannon)
        {
            ShowCannon();
            return;
        }
        var looks = board!;
        Frame(looks.BonusFrame(record.craftItemType), false);
        if (imgIcon != null) SpriteLooks.Shared.Apply(imgIcon, null, looks.BonusIcon(record.craftItemType));
        if (lblLevel == null) return;
        lblLevel.GameObject.SetActive(true);
        lblLevel.Value = "x" + record.numb.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Redraws a cannon item at its level and pops its icon.</summary>
    public void ReloadUI()
    {
        ShowCannon();
        if (imgIcon == null) return;
        var icon = imgIcon.Transform;
        icon.LocalScale = Vector2.Zero;
        icon.ScaleTo(PopScale, PopUp).SetRealTime().OnComplete(() => icon.ScaleTo(1f, PopDown).SetRealTime());
    }

    void ShowCannon()
    {
        var record = cannonCraftData!;
        var looks = board!;
        Frame(looks.CannonFrame(record.level), true);
        if (imgIcon != null) SpriteLooks.Shared.Apply(imgIcon, null, looks.CannonIcon(record.id, record.level));
        lblLevel?.GameObject.SetActive(false);
    }

    void Frame(string frame, bool caption)
    {
        if (imgBg != null) SpriteLooks.Shared.Apply(imgBg, caption ? lblFrame : null, frame);
        lblFrame?.GameObject.SetActive(caption);
    }

    /// <summary>A bonus item is claimed at once; a cannon item starts following the finger.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        if (isDragging || cannonCraftData == null || board == null) return;
        if (cannonCraftData.craftItemType != CraftItemType.Cannon)
        {
            board.ClaimCraftBonusData(this);
            return;
        }
        moving?.Kill();
        initialPosition = Transform.Position;
        isDragging = true;
        board.Lift(this);
    }

    public void OnDrag(PointerEvent e)
    {
        if (isDragging) Transform.Position = e.WorldPosition;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isDragging) return;
        isDragging = false;
        board?.CheckMoveItem(this);
    }
}

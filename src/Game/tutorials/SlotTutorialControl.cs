using System.Collections;

namespace BaseGame;

/// <summary>
/// What the tutorials of a panel with equip slots share (the cannon tab and the tech-part tab): the step over
/// the locked slot, whose button opens the slot's unlock popup, and the step over that popup's unlock, which
/// costs what the popup asks. The equip tutorials take these two steps first (as steps 6 and 7) when no slot
/// is free, then go on to the item's step, or to the closing step when the slot stayed locked.
/// </summary>
public abstract class SlotTutorialControl<T> : TutorialControl<T> where T : SlotTutorialControl<T>, new()
{
    /// <summary>The numbers of the equip tutorials' steps that open the slot first.</summary>
    protected const int SlotFirst = 6, UnlockFirst = 7;

    /// <summary>The locked slot's cell.</summary>
    protected abstract GameObject SlotCell { get; }
    /// <summary>The unlock button of the open slot popup (or a fallback while it is not up).</summary>
    protected abstract GameObject UnlockButton { get; }
    /// <summary>Whether a slot is free for an item.</summary>
    protected abstract bool HasEmptySlot { get; }
    protected abstract void OpenSlotPopupNow();
    /// <summary>The popup's unlock (too few gems leave the slot locked and the popup open, with its refusal).</summary>
    protected abstract void PressUnlockNow();

    protected IEnumerator SlotStep(int number) => StandardStep(number, SlotCell);

    /// <summary>The step over the popup's unlock; the hand and the message leave the popup's line on what the slot gives readable.</summary>
    protected IEnumerator UnlockStep(int number)
    {
        var button = UnlockButton;
        return StandardStep(number, button, () => [TutorialTargets.MessageBeside(button)]);
    }

    /// <summary>The slot step's button: the slot's unlock popup opens.</summary>
    protected void OpenSlotPopup(int number)
    {
        PressStep(number);
        OpenSlotPopupNow();
    }

    /// <summary>The unlock step's button.</summary>
    protected void PressUnlock(int number)
    {
        PressStep(number);
        PressUnlockNow();
    }

    /// <summary>The first of the equip tutorials' slot-first steps was pressed: the popup opens and its unlock's step follows.</summary>
    protected void OpenSlotFirst()
    {
        OpenSlotPopup(SlotFirst);
        StartRoutine(UnlockStep(UnlockFirst));
    }

    /// <summary>The slot-first unlock was pressed: <paramref name="item"/> follows once a slot is free, else <paramref name="close"/>.</summary>
    protected void UnlockSlotFirst(Func<IEnumerator> item, Func<IEnumerator> close)
    {
        PressUnlock(UnlockFirst);
        StartRoutine(HasEmptySlot ? item() : close());
    }
}

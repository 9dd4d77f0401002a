using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The spawn-position tutorial: it points at the first locked board position, opens its unlock popup and
/// presses the unlock (which costs what the popup asks; too few gems show its own refusal and the tutorial
/// ends all the same). A position already open ends it before anything shows.
/// </summary>
public sealed class TutorialUnlockPosSpawnCannonControl : TutorialControl<TutorialUnlockPosSpawnCannonControl>
{
    /// <summary>The first board position a new player finds locked.</summary>
    public const int Position = 6;

    public static readonly TutorialInfo Tutorial = new("unlock_pos_spawn_cannon", TutorialFlag.TutUnlockPosSpawnCannon);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialUnlockPosSpawnCannonControl>(parent, "TutorialUnlockPosSpawnCannon",
            new(1, "More room for cannons! Tap the locked position.", static t => t.OpenPopupUnlockPos()),
            new(2, "Open the position.", static t => t.UnlockPos()));

    static SpawnCannonControl Board => SpawnCannonControl.Instance!;

    /// <summary>A position already open ends the tutorial at once, before the overlay is ever drawn.</summary>
    protected override bool CanTeach() =>
        !(DataManager.Instance!.UserData.CannonSpawn.CannonPos.TryGetValue(Position, out var open) && open);

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => StandardStep(1, Board.spawnPosList[Position].GameObject);

    public IEnumerator StartStep2() =>
        StandardStep(2, PopupUnlockPosSpawnCannonControl.InScene?.btnUnlock ?? Board.spawnPosList[Position].GameObject, static () => Price());

    /// <summary>What the popup offers and its price (the gem icon and amount, or "Unlock" when free), which the step asks the player to pay.</summary>
    static IEnumerable<GameObject?> Price()
    {
        if (PopupUnlockPosSpawnCannonControl.InScene is not { } popup) yield break;
        if (popup.btnUnlock is { } button) yield return TutorialTargets.MessageBeside(button);
        yield return popup.iconGemPrice;
        yield return popup.txtGemPrice?.GameObject;
    }

    public void OpenPopupUnlockPos()
    {
        PressStep(1);
        Board.OpenUnlockPopup(Position);
        StartRoutine(StartStep2());
    }

    public void UnlockPos()
    {
        PressStep(2);
        PopupUnlockPosSpawnCannonControl.InScene?.UnlockPos();
        EndTutorial();
    }
}

using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The craft tutorial, which introduces the craft tab: the tab's lock goes, the tab opens, step 2 spawns two
/// equal level-1 items on the board (a gift: each spawn takes one energy while there is any, never going below
/// none), and step 3 leaves the game running while a hand drags from the first item to the second until the
/// player merges them. A board with no empty slot spawns nothing, and the tutorial ends there.
/// </summary>
public sealed class TutorialCraftControl : RealTimeTutorialControl<TutorialCraftControl>
{
    /// <summary>The share of the way from item 1 to item 2 the dragging hand moves each tick, and the tick in real seconds.</summary>
    public const float HandStride = 0.02f, HandTickSeconds = 0.01f;

    public static readonly TutorialInfo Tutorial = new("play_craft", TutorialFlag.TutPlayCraft);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSecondsRealtime HandTick = new(HandTickSeconds);

    int _summonItemCounter;
    CraftItemCell? _craftItem1, _craftItem2;

    public CraftItemCell? CraftItem1 => _craftItem1;
    public CraftItemCell? CraftItem2 => _craftItem2;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialCraftControl>(parent, "TutorialCraft",
            new(1, "The craft board is open! Tap Craft.", static t => t.OpenCraftPanel()),
            new(2, "Tap Spawn to make a craft item.", static t => t.SummonItem()),
            new(3, "Drag one item onto the other to merge them.", static t => t.EndTutorial()));

    static MenuBarControl Bar => MenuBarControl.Instance!;
    static CraftManager Craft => CraftManager.Instance!;

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => TabStep(1, Bar.UnlockTabCraft, Bar.btnCloseTabCraft!);

    public IEnumerator StartStep2() => RealTimeStep(2, static () => Craft.btnSpawm?.GameObject ?? Bar.btnCloseTabCraft!);

    /// <summary>Step 3 shows over both items without freezing the game; its button stays away so the drag reaches the board.</summary>
    public IEnumerator StartStep3()
    {
        yield return RealStepWait;
        if (!Placed(_craftItem1) || !Placed(_craftItem2))
        {
            EndTutorial();
            yield break;
        }
        var step = RevealStep(3, HintTargets.Union(HintTargets.Area(_craftItem1!.GameObject), HintTargets.Area(_craftItem2!.GameObject)), freeze: false);
        step.button?.GameObject.SetActive(false);
        StartRoutine(Hand3Move());
    }

    /// <summary>
    /// The dragging hand: on the first tick it stands on item 1, then each tick it moves a fiftieth of the way
    /// from item 1 to item 2 (both read anew), and every 51st tick it starts over on item 1. Once the two items
    /// have merged (one of them has left the board) the tutorial ends.
    /// </summary>
    public IEnumerator Hand3Move()
    {
        var hand = Step(3).hand!;
        hand.SetActive(true);
        var countdown = 0f;
        while (hand.ActiveInHierarchy)
        {
            if (!Placed(_craftItem1) || !Placed(_craftItem2))
            {
                Step(3).GameObject.SetActive(false);
                EndTutorial();
                yield break;
            }
            var from = _craftItem1!.Transform.Position;
            countdown -= HandStride;
            if (countdown <= 0f)
            {
                hand.Transform.Position = from;
                countdown = 1f;
            }
            else hand.Transform.Position += HandStride * (_craftItem2!.Transform.Position - from);
            yield return HandTick;
        }
    }

    static bool Placed(CraftItemCell? item) => item != null && item.GameObject.ActiveInHierarchy;

    public void OpenCraftPanel()
    {
        PressStep(1);
        Bar.OpenTabCraft();
        _summonItemCounter = 0;
        StartRoutine(StartStep2());
    }

    /// <summary>Spawns one item: the first goes to item 1 and step 2 shows again, the second to item 2 and step 3 follows.</summary>
    public void SummonItem()
    {
        PressStep(2);
        var count = _summonItemCounter++;
        var item = Craft.SpawnCannonForTut();
        if (item == null)
        {
            EndTutorial();
            return;
        }
        if (count == 0)
        {
            _craftItem1 = item;
            StartRoutine(StartStep2());
        }
        else
        {
            _craftItem2 = item;
            StartRoutine(StartStep3());
        }
    }
}

using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Tweens;
using Ramparts.Engine.UI;
using System.Collections;
using Utils;

namespace BaseGame;

/// <summary>
/// The battle's light hints, which never freeze the game: a pointing hand over the control the player should
/// use next, and a dragging hand that moves from one board cannon onto its equal to show the merge. Both show
/// over the hint layer, which dims the screen lightly around what the hand points at and lets touches through;
/// every touch on the battle screen closes them.
/// </summary>
public sealed class TutorialInGameControl : Singleton<TutorialInGameControl>
{
    const float MergeMoveDelay = 0.1f, MergeMoveSeconds = 1f;
    /// <summary>World units the step hand moves each pass, and the real seconds between passes.</summary>
    const float HandStepDistance = 0.01f;
    static readonly WaitForSecondsRealtime HandStepPass = new(0.005f);
    /// <summary>The pointing hand's reach from its fingertip (world units; its tap included).</summary>
    static readonly HandReach HintReach = new(0.45f, 0.8f, 2.25f);
    /// <summary>Degrees that turn the pointing hand about, to point up.</summary>
    const float HalfTurn = 180f;

    /// <summary>The hint layer under either hand (a spotlight on the target).</summary>
    public GameObject? popup;
    public GameObject? handNormal;
    public GameObject? handMerge;
    /// <summary>The shown hint came from the spawn or merge path, so placing a cannon closes it.</summary>
    bool _tutSpawnMergeActive;
    readonly Vector2[] mergePath = new Vector2[1];
    HandBob? _handNormalBob;
    /// <summary>What stood topmost over the battle when the shown hint came (none for a hint on the open battle).</summary>
    GameObject? _shownUnder;

    protected override void Start()
    {
        _handNormalBob = handNormal?.GetComponent<HandBob>();
        Close();
    }

    /// <summary>
    /// A hint belongs to the screen it was shown on: once a panel, popup or covering screen comes over that
    /// screen by itself (a run's reward list, the dungeon tab at a run's end), the hint closes.
    /// </summary>
    protected override void Update()
    {
        if (popup is { ActiveSelf: true } && HomeUIController.Instance!.TopCover() != _shownUnder) Close();
    }

    /// <summary>Hides the hint layer and both hands.</summary>
    public void Close()
    {
        if (handMerge != null) Engine.Tweens().Kill(handMerge);
        popup?.SetActive(false);
        handNormal?.SetActive(false);
        handMerge?.SetActive(false);
        _tutSpawnMergeActive = false;
    }

    /// <summary>Closes the hints only while a spawn or merge hint shows; other hints stay.</summary>
    public void CloseTutSpawnMerge()
    {
        if (_tutSpawnMergeActive) Close();
    }

    /// <summary>
    /// Shows the hint layer around <paramref name="target"/> and the pointing hand on it. The hand stands at
    /// the target's position and touches it at the middle of its top edge, so what the target reads stays clear,
    /// or at the middle of its bottom edge from below where it would cover <paramref name="about"/> (what the
    /// hint is about: the wall's hit points over the up-wall button, the quest's title) or leave the screen.
    /// </summary>
    public void TriggerTutNormal(GameObject target, GameObject? about = null)
    {
        if (handNormal == null) return;
        var area = HintTargets.Area(target);
        Spotlight(area);
        handNormal.SetActive(true);
        var hand = handNormal.Transform;
        hand.Position = target.Transform.Position;
        var named = about is { ActiveInHierarchy: true } ? new[] { HintTargets.Area(about) } : Array.Empty<Rect>();
        var fromBelow = StepPlacement.HandFromBelow(area, named, HintReach);
        hand.LocalRotation = fromBelow ? HalfTurn : 0f;
        _handNormalBob?.TouchAt(hand.InverseTransformPoint(StepPlacement.TouchOf(area, fromBelow)));
    }

    /// <summary>
    /// The hint of the battle quest line's current quest, unless a panel, popup or tutorial is open: the quest
    /// display while the quest can be claimed, else the control its kind of quest is done with (the spawn or
    /// up-wall button, with <paramref name="require"/> only while the gold covers the price; the first board
    /// position that can be unlocked; the tab of the feature), else the merge hint.
    /// </summary>
    public void TriggerTutFollowQuestRepeat(bool require)
    {
        Close();
        if (HomeUIController.Instance!.HasPopupActive()) return;
        var quest = QuestTutorialControl.Instance!;
        var hud = BattlePanelControl.Instance!;
        if (quest.btnClaim is { ActiveSelf: true })
        {
            TriggerTutNormal(hud.questRepeatObj, quest.txtTitle?.GameObject);
            return;
        }
        var bar = MenuBarControl.Instance!;
        var gold = DataManager.Instance!.UserData.Currency.Gold;
        switch (QuestHint.For(quest.questCurrentType))
        {
            case QuestHintTarget.SpawnButton:
                if (require && gold < SpawnCannonControl.Instance!.SpawnPrice) return;
                TriggerTutNormal(hud.btnSpawn);
                _tutSpawnMergeActive = true;
                return;
            case QuestHintTarget.UpWallButton:
                if (require && gold < WallControl.Instance!.UpgradePrice) return;
                TriggerTutNormal(hud.btnUpWall, hud.txtCurrentHp.GameObject);
                return;
            case QuestHintTarget.UnlockablePosition:
                foreach (var position in SpawnCannonControl.Instance!.spawnPosList)
                    if (position.notifyUnlock is { ActiveSelf: true })
                    {
                        TriggerTutNormal(position.GameObject, hud.txtCurrentHp.GameObject);
                        return;
                    }
                return;
            case QuestHintTarget.CannonTab: PointAtTab(bar.btnCloseTabCannon); return;
            case QuestHintTarget.ShopTab: PointAtTab(bar.btnCloseTabShop); return;
            case QuestHintTarget.FortressTab: PointAtTab(bar.btnCloseTabFortress); return;
            case QuestHintTarget.DungeonTab: PointAtTab(bar.btnCloseTabDungeon); return;
            default: TriggerTutMergeCannon(require); return;
        }
    }

    /// <summary>Points at a tab of the menu bar, where its close button stands (over the whole tab).</summary>
    void PointAtTab(GameObject? tabCloseButton)
    {
        if (tabCloseButton != null) TriggerTutNormal(tabCloseButton);
    }

    /// <summary>
    /// The merge hint: the hand drags from the second cannon of the board's first equal pair onto the first.
    /// Without a pair it points at the spawn button, with <paramref name="require"/> only while the gold
    /// covers the price. Nothing changes while a merge hand still moves.
    /// </summary>
    public void TriggerTutMergeCannon(bool require)
    {
        if (handMerge == null || handMerge.ActiveSelf) return;
        _tutSpawnMergeActive = true;
        var board = SpawnCannonControl.Instance!;
        if (HintTargets.FirstEqualPair(board, out var i, out var j))
        {
            var first = board.spawnPosList[i].GameObject;
            var second = board.spawnPosList[j].GameObject;
            var from = second.Transform.Position;
            var to = first.Transform.Position;
            var pair = HintTargets.Union(HintTargets.Area(first), HintTargets.Area(second));
            Spotlight(pair);
            handMerge.SetActive(true);
            handMerge.Transform.Position = from;
            // Over the firing row the hand would stand on the wall's hit points: it comes from below there.
            var hp = BattlePanelControl.Instance!.txtCurrentHp.GameObject;
            var clear = hp.ActiveInHierarchy ? new[] { HintTargets.Area(hp) } : Array.Empty<Rect>();
            handMerge.Transform.LocalRotation = MergeHandFromBelow(pair, clear) ? HalfTurn : 0f;
            mergePath[0] = to;
            var hand = handMerge;
            Engine.Tweens().Sequence(hand)
                .AppendInterval(MergeMoveDelay)
                .Append(new PathTween(hand.Transform, mergePath, MergeMoveSeconds).SetEase(Ease.InOutQuad))
                .AppendCallback(() =>
                {
                    hand.SetActive(false);
                    popup?.SetActive(false);
                });
            return;
        }
        if (require && DataManager.Instance!.UserData.Currency.Gold < board.SpawnPrice) return;
        var spawn = BattlePanelControl.Instance!.btnSpawn;
        TriggerTutNormal(spawn);
        _tutSpawnMergeActive = true;
    }

    /// <summary>The dragging hand's fingertip stands on the cannons' centres: it points from below when above them it would cover <paramref name="clear"/>.</summary>
    static bool MergeHandFromBelow(Rect pair, Rect[] clear)
    {
        var above = HintReach.From(new Vector2(pair.Center.X, pair.Center.Y), fromBelow: false);
        var reach = new Rect(pair.X - HintReach.Left, above.Y, pair.Width + HintReach.Left + HintReach.Right, above.Height);
        foreach (var r in clear)
            if (reach.Overlaps(r)) return true;
        return false;
    }

    void Spotlight(Rect area)
    {
        if (popup == null) return;
        _shownUnder = HomeUIController.Instance!.TopCover();
        popup.SetActive(true);
        popup.GetComponent<SpotlightMask>()?.Show(area);
    }

    /// <summary>
    /// The bobbing hand of a tutorial step, run on the tutorial's own object: the hand jumps to
    /// <paramref name="src"/> (the upper anchor) and moves down and up between the anchors' heights a little
    /// each pass of real time, so it moves while the game is frozen, until <paramref name="step"/> hides. It
    /// turns once it has passed an anchor, so it overshoots each by one pass.
    /// </summary>
    public IEnumerator HandStepMove(GameObject step, GameObject hand, GameObject src, GameObject dst)
    {
        var t = hand.Transform;
        t.Position = src.Transform.Position;
        var down = true;
        while (step.ActiveSelf)
        {
            var at = t.Position;
            if (down && at.Y < dst.Transform.Position.Y)
            {
                down = false;
                t.Position = new Vector2(at.X, at.Y - HandStepDistance);
            }
            else if (!down && at.Y > src.Transform.Position.Y)
            {
                down = true;
                t.Position = new Vector2(at.X, at.Y + HandStepDistance);
            }
            else t.Position = new Vector2(at.X, at.Y + (down ? -HandStepDistance : HandStepDistance));
            yield return HandStepPass;
        }
    }
}

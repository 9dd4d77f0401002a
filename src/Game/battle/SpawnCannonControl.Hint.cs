using BaseGame;
namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>Seconds left until the next hand hint.</summary>
    float _mergeSuggestCooldown = 1f;
    public GameObject? mergeSuggestPos1;
    public GameObject? mergeSuggestPos2;

    /// <summary>True while the markers show a mergeable pair.</summary>
    public bool MergeHintShowing => mergeSuggestPos1 is { ActiveSelf: true };

    /// <summary>Marks the first equal pair, in position order, with the two hint markers; in the campaign only.</summary>
    public void UpdateMergeSuggestPos()
    {
        HideMergeSuggestPos();
        if (mergeSuggestPos1 == null || mergeSuggestPos2 == null || !InCampaign) return;
        if (!FindFirstPair(out var i, out var j)) return;
        mergeSuggestPos1.Transform.Position = spawnPosList[i].Transform.Position;
        mergeSuggestPos2.Transform.Position = spawnPosList[j].Transform.Position;
        mergeSuggestPos1.SetActive(true);
        mergeSuggestPos2.SetActive(true);
    }

    /// <summary>The battle runs the campaign (also while no battle driver exists).</summary>
    bool InCampaign => Engine.Find.FirstActive<GamePlayController>() is not { } driver || driver.modeRunning == GamePlayController.ModeRunning.Campaign;

    public void HideMergeSuggestPos()
    {
        mergeSuggestPos1?.SetActive(false);
        mergeSuggestPos2?.SetActive(false);
    }

    /// <summary>
    /// Counts the hand-hint delay down on game time while the board is idle and nothing covers the battle;
    /// when it runs out it starts again and the hint of the quest line's current quest shows.
    /// </summary>
    public void HandleMergeSuggest()
    {
        if (_mergeAction || _autoMergeAction || HomeUIController.Instance!.HasPopupActive()) return;
        _mergeSuggestCooldown -= Engine.Time.DeltaTime;
        if (_mergeSuggestCooldown >= 0f) return;
        _mergeSuggestCooldown = GetCooldownMergeSuggest();
        TutorialInGameControl.Instance!.TriggerTutFollowQuestRepeat(true);
    }

    /// <summary>The hand-hint delay for the player's highest stage.</summary>
    public float GetCooldownMergeSuggest()
    {
        var delays = Gameplay.mergeSuggestCooldown;
        var h = Data.Campaign.StageHighest;
        if (h > 50) return delays[3];
        if (h >= 21) return delays[2];
        if (h >= 11) return delays[1];
        return delays[0];
    }

    public void ResetCooldownMergeSuggest() => _mergeSuggestCooldown = GetCooldownMergeSuggest();

    public float MergeSuggestCooldown => _mergeSuggestCooldown;

    /// <summary>Ends any drag state: no drag, no selected position, markers recomputed.</summary>
    public void MergeActionEnd()
    {
        _mergeAction = false;
        _mergePosSelected = -1;
        UpdateMergeSuggestPos();
    }

    public void TutSelectCannon(int spawnPosSelected) => _mergePosSelected = spawnPosSelected;
}

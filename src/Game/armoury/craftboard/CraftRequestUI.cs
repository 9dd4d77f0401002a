using System.Collections;
using System.Globalization;
using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The craft board's request panel: the items the current step asks for, its wall points, and the claim
/// button, usable (with a pointing hand) while the board holds every item. A claim takes the items off the
/// board, moves on to the next step and pays the wall points as a reward card.
/// </summary>
public sealed class CraftRequestUI : Component
{
    static readonly WaitForSeconds HalfSecond = new(0.5f);
    public CraftAssetData craftAssetData = null!;
    public readonly List<CraftRequestItemCell> listCraftRequestCell = new();
    public Transform? cellParent;
    public GridLayoutGroup? cellLayout;
    public string cellTemplate = CraftRequestCellTemplate.Name;
    public Text? lblPoint;
    public Button? btnClaimPoint;
    public GameObject? handClaimPoint;
    public CraftDBData? craftDBData;
    public CraftCannonDetailModel? curCraftDetail;
    public bool canClaim;
    readonly int[] matched = new int[CraftAssetData.MostRequestItems];

    static CraftManager Craft => CraftManager.Instance!;
    CraftDetailModel Board => craftAssetData.GetDetail(PointType.WALL)!;

    /// <summary>Shows the current step: a cell per requested item, each drawn by the board's highest item of its id, and the wall points.</summary>
    public void SetCraftRequestData(CraftDBData board)
    {
        craftDBData = board;
        curCraftDetail = CraftRequestRules.CurrentStep(Board, board);
        var requests = curCraftDetail.craftCannonLevelModels;
        var items = Craft.Board.Items;
        for (var i = 0; i < requests.Count; i++)
        {
            if (i >= listCraftRequestCell.Count)
                listCraftRequestCell.Add(Engine.Templates.Instantiate(cellTemplate, cellParent).GetComponent<CraftRequestItemCell>()!);
            var cell = listCraftRequestCell[i];
            cell.GameObject.SetActive(true);
            cell.SetCraftRequest(requests[i], CraftRequestRules.HighestOf(items, requests[i].id));
        }
        cellLayout?.Rebuild();
        if (lblPoint != null) lblPoint.Value = "+" + curCraftDetail.numbExchangeWallPoint.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Checks the board against the current step: each request takes its own item; all found makes the claim possible.</summary>
    public void CheckCanCraft()
    {
        if (curCraftDetail == null) return;
        var requests = curCraftDetail.craftCannonLevelModels;
        var items = Craft.Board.Items;
        var found = CraftRequestRules.Match(requests, items, matched);
        for (var i = 0; i < requests.Count && i < listCraftRequestCell.Count; i++)
            listCraftRequestCell[i].CheckCanCraft(matched[i] >= 0 ? items[matched[i]] : null);
        canClaim = found == requests.Count;
        if (btnClaimPoint != null) btnClaimPoint.Interactable = canClaim;
        handClaimPoint?.SetActive(canClaim);
    }

    /// <summary>The claim button: once per possible claim.</summary>
    public void ClaimWallPoint()
    {
        if (btnClaimPoint != null) btnClaimPoint.Interactable = false;
        if (!canClaim) return;
        canClaim = false;
        handClaimPoint?.SetActive(false);
        StartRoutine(IECraftWallPoint());
    }

    /// <summary>
    /// Takes the items, moves on to the next step and grants the wall points in one save step, so that a game
    /// closed at any moment after the claim keeps both the step and its points or, before it, neither; the
    /// reward card shows them, and the board's refresh follows half a second later, once the cells' effects
    /// have played.
    /// </summary>
    IEnumerator IECraftWallPoint()
    {
        yield return WaitForEndOfFrame.Instance;
        var claimed = curCraftDetail!;
        var board = craftDBData!;
        var craft = Craft;
        var reward = new List<RewardItem> { new() { type = ItemType.Currency, index = ItemIndex.WallPoint, value = claimed.numbExchangeWallPoint } };
        var firstWallPoints = !DataManager.Instance!.UserData.Tutorial.TutFortressMastery;
        Payout.GrantAndShow(reward, pay: () =>
        {
            CraftRequestRules.Advance(Board, board);
            craft.RemoveListCannon(claimed.craftCannonLevelModels);
            craft.Save();
        }, firstWallPoints ? TutorialManager.Instance!.TriggerTutFortressMastery : null);
        for (var i = 0; i < listCraftRequestCell.Count; i++)
            if (listCraftRequestCell[i].GameObject.ActiveInHierarchy) CannonUpgradeEffectManager.Instance!.ShowUI(listCraftRequestCell[i].Transform.Position);
        SoundManager.Instance!.PlaySound(SoundManager.SoundId.GAME_WIN);
        yield return HalfSecond;
        craft.SaveGamePoint();
        SetCraftRequestData(board);
        CheckCanCraft();
        craft.ShowSuguestCannonMerge();
    }
}

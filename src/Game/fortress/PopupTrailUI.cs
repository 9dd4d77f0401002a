using System.Collections;
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The trail popup ("Trait"): the points held and the roll's price (the base price once more for each locked
/// slot), the five slots, the roll-count attack bonus with its progress to the next hundred rolls, Roll (rolled
/// and saved with its price at the press, then shown as five passes 0.1 s of real time apart, the last one kept) and Auto-Roll (paid rolls every 0.1 s until an unlocked
/// slot reaches S or better, the points run short or the button is pressed again).
/// </summary>
public sealed class PopupTrailUI : Singleton<PopupTrailUI>
{
    public const string AutoRollTitle = "Automatically Roll";
    public const string AutoRollText = "Automatically roll the Trait\nuntil S or SS is reached!";
    const int Passes = 5;

    static readonly WaitForSecondsRealtime StepWait = new(0.1f);

    public Text? lblTrailPoint, lblRollPoint, lblOwnerEffect, lblRollCount;
    public Button? btnRoll, btnAutoRoll;
    /// <summary>Shown while an automatic roll runs.</summary>
    public GameObject? activeAutoRoll;
    /// <summary>The five cells; the cell at position i shows slot i.</summary>
    public List<TrailCellUI> listTrailCellUI = new();
    public Slider? sliderRollCount;

    int _rollPrice = 5;
    bool _autoRoll;
    bool _isRolling;
    /// <summary>A manual roll's passes are running; a refresh meanwhile leaves the popup rolling.</summary>
    bool _manualRoll;
    Routine? _ieAutoRoll;
    readonly List<int> kindScratch = new();

    static TrailDBModel Record => DataManager.Instance!.UserData.TrailData;
    static TrailManager Manager => TrailManager.Instance!;

    /// <summary>Neither a roll nor an automatic roll nor a refresh is in progress.</summary>
    public bool IsReady => !_autoRoll && !_isRolling;

    /// <summary>The price of the next roll, as the last refresh set it.</summary>
    public int RollPrice => _rollPrice;
    public bool IsAutoRolling => _autoRoll;

    public void UpdateUIData() => StartRoutine(IEUpdateUIData());

    /// <summary>
    /// The refresh: the points, the cells, the price from the locked slots, the buttons (Roll while a slot is
    /// unlocked and the points exceed the price; Auto-Roll while it runs, or while Roll is on and some unlocked
    /// slot is below S), the roll count; the popup counts as rolling until the end of the frame.
    /// </summary>
    public IEnumerator IEUpdateUIData()
    {
        _isRolling = true;
        var record = Record;
        if (lblTrailPoint != null) lblTrailPoint.Value = Number.Format(record.TrailPoint);
        var locked = 0;
        var finished = listTrailCellUI.Count;
        for (var i = 0; i < listTrailCellUI.Count; i++)
        {
            var cell = listTrailCellUI[i];
            var slot = record.TrailList[cell.slotIndex];
            if (slot.IsLock) locked++;
            else if (!TrailRules.IsTop(slot.ItemGrade)) finished--;
            cell.UpdateUIData();
        }
        _rollPrice = TrailRules.Price(Manager.rollPrice, locked);
        if (lblRollPoint != null) lblRollPoint.Value = Number.Format(_rollPrice);
        var canRoll = TrailRules.CanRoll(locked, listTrailCellUI.Count, _rollPrice, record.TrailPoint);
        if (btnRoll != null) btnRoll.Interactable = canRoll;
        if (btnAutoRoll != null) btnAutoRoll.Interactable = _autoRoll || (finished <= TrailDBModel.SlotCount - 1 && canRoll);
        activeAutoRoll?.SetActive(_autoRoll);
        ShowRollCount(record);
        yield return WaitForEndOfFrame.Instance;
        _isRolling = _manualRoll;
    }

    /// <summary>
    /// The Roll button: draws the roll (five passes over the unlocked slots, the fifth kept in the slots), pays the
    /// price and counts the roll, and saves it all at once; then shows the passes 0.1 s of real time apart. What
    /// the passes show was rolled at the press, so a popup closed or a game stopped during them keeps the roll
    /// with its price.
    /// </summary>
    public void RollAction()
    {
        var record = Record;
        // A roll that would take the points below nothing is refused (the button is off long before).
        if (_isRolling || _autoRoll || record.TrailPoint < _rollPrice) return;
        _isRolling = _manualRoll = true;
        var passes = DrawPasses(record);
        record.TrailPoint -= _rollPrice;
        record.RollCount = SavedCount.Add(record.RollCount, 1);
        record.Save();
        if (lblTrailPoint != null) lblTrailPoint.Value = Number.Format(record.TrailPoint);
        ShowRollCount(record);
        StartRoutine(IERollAction(passes));
    }

    /// <summary>
    /// The draws of the five passes, by pass and cell (none for a locked slot). During the first four the slots
    /// keep their old values, against which the draw keeps kinds distinct; in the fifth each draw is written into
    /// its slot right after it is drawn.
    /// </summary>
    TrailItemDataModel?[][] DrawPasses(TrailDBModel record)
    {
        var passes = new TrailItemDataModel?[Passes][];
        for (var pass = 0; pass < Passes; pass++)
        {
            var draws = passes[pass] = new TrailItemDataModel?[listTrailCellUI.Count];
            for (var i = 0; i < draws.Length; i++)
            {
                var slot = record.TrailList[i];
                if (slot.IsLock) continue;
                draws[i] = GetRandomTrail(i);
                if (pass == Passes - 1) Keep(slot, draws[i]!);
            }
        }
        return passes;
    }

    /// <summary>Shows the five passes; a cell locked meanwhile shows what its slot was given.</summary>
    IEnumerator IERollAction(TrailItemDataModel?[][] passes)
    {
        foreach (var draws in passes)
        {
            yield return StepWait;
            var record = Record;
            for (var i = 0; i < draws.Length; i++)
                if (draws[i] is { } item && !record.TrailList[i].IsLock) listTrailCellUI[i].UpdateRollData(item);
        }
        _manualRoll = false;
        Manager.ReloadData(true);
    }

    static void Keep(TrailItemDBModel slot, TrailItemDataModel item)
    {
        slot.TrailID = item.trailID;
        slot.ItemGrade = item.itemGrade;
    }

    /// <summary>A grade entry for <paramref name="slotIndex"/>: a kind no lower or locked slot holds, and a position of its grade list by the roll rates.</summary>
    public TrailItemDataModel GetRandomTrail(int slotIndex)
    {
        var kinds = Manager.TrailAssetData.listTrailDataModel;
        var random = Engine.Random;
        var kind = kinds[TrailRules.DrawKind(kinds.Count, Record.TrailList, slotIndex, random, kindScratch)];
        var position = TrailRules.DrawPosition(Manager.rollRate, random.Range(0f, 100f));
        return kind.listTrailItemModel[position];
    }

    /// <summary>The Auto-Roll button: stops a running automatic roll, else asks to start one.</summary>
    public void AutoRollAction()
    {
        if (_isRolling) return;
        if (_autoRoll)
        {
            StopAutoRoll();
            return;
        }
        Helper.ShowPopupConfirm(AutoRollTitle, AutoRollText, "Auto-Roll", StartAutoRoll, null, "Close");
    }

    void StartAutoRoll()
    {
        _autoRoll = true;
        _ieAutoRoll?.Stop();
        _ieAutoRoll = StartRoutine(IEAutoRoll());
        activeAutoRoll?.SetActive(true);
    }

    void StopAutoRoll()
    {
        _autoRoll = false;
        _ieAutoRoll?.Stop();
        _ieAutoRoll = null;
        activeAutoRoll?.SetActive(false);
        Manager.ReloadData(true);
    }

    /// <summary>
    /// Paid rolls every 0.1 s of real time, each kept at once, at the price of the last refresh, until the points
    /// fall below the price, an unlocked slot reaches S or better, or the roll is stopped.
    /// </summary>
    IEnumerator IEAutoRoll()
    {
        if (!_autoRoll)
        {
            Manager.ReloadData(true);
            yield break;
        }
        yield return StepWait;
        while (true)
        {
            var record = Record;
            if (record.TrailPoint < _rollPrice)
            {
                StopAutoRoll();
                yield break;
            }
            record.TrailPoint -= _rollPrice;
            record.RollCount = SavedCount.Add(record.RollCount, 1);
            var top = false;
            for (var i = 0; i < listTrailCellUI.Count; i++)
            {
                var slot = record.TrailList[i];
                if (slot.IsLock) continue;
                var item = GetRandomTrail(i);
                listTrailCellUI[i].UpdateRollData(item);
                Keep(slot, item);
                top |= TrailRules.IsTop(item.itemGrade);
            }
            record.Save();
            if (lblTrailPoint != null) lblTrailPoint.Value = Number.Format(record.TrailPoint);
            ShowRollCount(record);
            if (top)
            {
                StopAutoRoll();
                yield break;
            }
            if (!_autoRoll)
            {
                Manager.ReloadData(true);
                yield break;
            }
            yield return StepWait;
        }
    }

    /// <summary>The progress to the next hundred rolls and the whole percent of attack the rolls give.</summary>
    void ShowRollCount(TrailDBModel record)
    {
        var inHundred = record.RollCount % 100;
        if (sliderRollCount != null) sliderRollCount.Value = inHundred / 100f;
        if (lblRollCount != null) lblRollCount.Value = string.Format(CultureInfo.InvariantCulture, "{0}/100", inHundred);
        if (lblOwnerEffect != null) lblOwnerEffect.Value = string.Format(CultureInfo.InvariantCulture, "ATK +{0}%", record.RollCount / 100);
    }

    /// <summary>The close button: closes only while nothing rolls.</summary>
    public void ClosePopup()
    {
        if (IsReady) GetComponent<PopupController>()?.ClosePopup();
    }
}

using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The relic popup: the relic totals, a slot cell per relic type (its equipped relic; a tap lists the type),
/// the relic points and Summon with its price, and the reveal of a summoned relic, which flies out of Summon,
/// turns over, shows itself, then lands in the detail panel.
/// </summary>
public sealed class PopupRelicUI : Singleton<PopupRelicUI>
{
    static readonly WaitForSeconds oneSecond = new(1f);

    public Text? lblOwnerAtk, lblOwnerHP, lblPriceSummon, lblRelicPoint;
    public readonly List<RelicItemCellUI> listRelicItemCell = new();
    public Button? btnSummon;
    public Image? relicClaimObj;
    public RelicDetailUI? relicDetailUI;
    public GameObject? spawmItemFX, detailObj, emtyItemOBj, infoItemObj;
    public RelicItemCellUI? relicItemCell;
    public PopupController? controller;

    static RelicManager Manager => RelicManager.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    protected override void Start() => ReloadUI();

    public void ClosePopup() => controller?.ClosePopup();

    public void ReloadUI() => StartRoutine(IELoadData());

    /// <summary>Three frame ends on, the totals, the points and the price (red while the points do not reach it).</summary>
    public IEnumerator IELoadData()
    {
        for (var i = 0; i < 3; i++) yield return WaitForEndOfFrame.Instance;
        var buff = Manager.GetRelicBuffModel;
        if (lblOwnerAtk != null) lblOwnerAtk.Value = RelicTexts.Atk(buff.baseDmg);
        if (lblOwnerHP != null) lblOwnerHP.Value = RelicTexts.Hp(buff.wallHP);
        ShowPoints();
    }

    void ShowPoints()
    {
        var points = Manager.RelicDBModel.relicPoint;
        var price = Manager.RelicAssetData.pricesummon;
        if (lblRelicPoint != null) lblRelicPoint.Value = points.ToString(CultureInfo.InvariantCulture);
        if (lblPriceSummon == null) return;
        lblPriceSummon.Value = price.ToString(CultureInfo.InvariantCulture);
        lblPriceSummon.Color = points >= price ? Color.White : new Color(1f, 0f, 0f, 1f);
    }

    /// <summary>Summon: nothing while the points do not reach the price; else the price is paid and the reveal runs.</summary>
    public void SummonAction()
    {
        var price = Manager.RelicAssetData.pricesummon;
        if (Manager.RelicDBModel.relicPoint < price) return;
        Manager.RelicDBModel.relicPoint -= price;
        if (btnSummon != null) btnSummon.Interactable = false;
        StartRoutine(IESummon());
    }

    IEnumerator IESummon()
    {
        yield return WaitForEndOfFrame.Instance;
        ShowPoints();
        var shown = Manager.SummonNewRelicItem();
        var relic = Manager.RelicAssetData.GetRelicWithID(shown.relicType, shown.id)!;
        // The detail acts on the owned record, so Equip and Enhance there change the relic the player holds.
        var owned = Manager.GetOwnedRelic(shown.relicType, shown.id);
        Reveal(relic, shown, owned);
        yield return WaitForEndOfFrame.Instance;
        if (detailObj != null)
        {
            Engine.Tweens().Sequence(detailObj).AppendInterval(2f).Append(new ScaleTween(detailObj.Transform, Vector2.One, 0.25f));
        }
        yield return WaitForEndOfFrame.Instance;
        Manager.Save();
        yield return WaitForEndOfFrame.Instance;
        Manager.SaveSummonData();
        yield return oneSecond;
        if (btnSummon != null) btnSummon.Interactable = true;
        ReloadItemRelic(shown.relicType);
        ReloadUI();
    }

    /// <summary>The reveal: the backdrop fades in, the preview flies from Summon to the middle turning over, shows the relic, then lands in the detail.</summary>
    void Reveal(RelicDataModel relic, RelicItemDBModel shown, RelicItemDBModel? owned)
    {
        if (relicClaimObj != null)
        {
            relicClaimObj.GameObject.SetActive(true);
            var group = relicClaimObj.GameObject.GetComponent<CanvasGroup>();
            if (group != null)
            {
                group.Alpha = 0f;
                group.FadeTo(0.25f, 0.3f);
            }
        }
        detailObj?.SetActive(false);
        infoItemObj?.SetActive(false);
        emtyItemOBj?.SetActive(true);
        spawmItemFX?.SetActive(false);
        if (relicItemCell == null || btnSummon == null) return;
        var preview = relicItemCell.Transform;
        relicItemCell.GameObject.SetActive(true);
        preview.Position = btnSummon.Transform.Position;
        preview.LocalScale = new Vector2(0.2f, 0.2f);
        preview.LocalRotation = 0f;
        var tweens = Engine.Tweens();
        // It grows over 0.4 s, then turns over four times about its upright axis (squeezed to nothing and back).
        var turn = tweens.Sequence(relicItemCell.GameObject).Append(new ScaleTween(preview, Vector2.One, 0.4f)).AppendInterval(0.05f);
        for (var i = 0; i < 4; i++)
        {
            turn.Append(new ScaleTween(preview, new Vector2(0f, 1f), 0.05f));
            turn.Append(new ScaleTween(preview, Vector2.One, 0.05f));
        }
        var middle = Transform.Position;
        var target = relicDetailUI?.imgRelic?.Transform.Position ?? middle;
        var fly = tweens.Sequence(relicItemCell.GameObject);
        fly.Append(new MoveTween(preview, middle, 0.5f));
        fly.AppendCallback(() =>
        {
            spawmItemFX?.SetActive(true);
            relicItemCell.SetRelicData(relic, shown);
        });
        fly.AppendInterval(0.75f);
        fly.Append(new MoveTween(preview, target, 0.5f));
        fly.AppendCallback(() =>
        {
            spawmItemFX?.SetActive(false);
            relicItemCell.GameObject.SetActive(false);
            emtyItemOBj?.SetActive(false);
            infoItemObj?.SetActive(true);
            relicClaimObj?.GameObject.SetActive(false);
            if (detailObj == null) return;
            detailObj.SetActive(true);
            detailObj.Transform.LocalScale = new Vector2(1f, 0f);
            relicDetailUI?.SetRelicData(relic, owned, null);
        });
    }

    /// <summary>Redraws the slot cell of <paramref name="type"/>.</summary>
    public void ReloadItemRelic(RelicType type)
    {
        foreach (var cell in listRelicItemCell)
            if (cell.relicType == type) cell.ReloadUI();
    }
}

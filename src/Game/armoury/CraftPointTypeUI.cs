using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>A counter of one point kind of the wallet: its icon and the amount held.</summary>
public sealed class CraftPointTypeUI : Component
{
    public CraftPointAssetData? craftPointAssetData;
    public Text? lblPoint;
    public Image? imgPoint;
    public PointType craftType;

    protected override void Awake() => craftPointAssetData ??= ContentRegistry.Of(Engine).Get(ContentFiles.CraftPoints);

    protected override void Start() => SetPointType(craftType);

    protected override void OnEnable()
    {
        if (lblPoint != null) UpdatePoint();
    }

    /// <summary>Shows the wallet's amount of the kind (research, wall or mastery points); nothing before the wallet is loaded.</summary>
    public void UpdatePoint()
    {
        var manager = CraftManager.InScene;
        if (lblPoint == null || manager == null || !manager.IsDataLoaded) return;
        var wallet = manager.GamePointDBModel;
        var amount = craftType switch
        {
            PointType.WALL => wallet.numbWallPoint,
            PointType.RESEARCH => wallet.numbResearchPoint,
            PointType.MASTERY => wallet.numbMasteryPoint,
            _ => (int?)null,
        };
        if (amount is { } n) lblPoint.Value = n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the kind and its icon, without redrawing the amount.</summary>
    public void SetPointType(PointType type)
    {
        craftType = type;
        var look = craftPointAssetData?.GetCraftPointWithType(type);
        if (look != null) SetSprite(look.sprPoint);
    }

    public void SetSprite(string sprite)
    {
        if (imgPoint != null) SpriteLooks.Shared.Apply(imgPoint, null, sprite);
    }
}

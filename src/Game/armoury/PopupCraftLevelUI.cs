using System.Collections;
using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The craft level table: what each spawn earns, and per level the multipliers the board's bonus items pay,
/// the player's own level highlighted. A row cell is made for each row of the table the first time it is
/// needed; cells beyond the rows are hidden.
/// </summary>
public sealed class PopupCraftLevelUI : Component
{
    public const string Description = "Gain <color=green>{0} </color>exp for each spawned item. Level up to obtain higher value.";

    public CraftLevelAssetData craftLevelAssetData = null!;
    public CraftAssetData craftAssetData = null!;
    public Text? lblDes;
    /// <summary>Where the row cells go.</summary>
    public Transform? listParent;
    public GridLayoutGroup? layout;
    /// <summary>The name of the row cell template.</summary>
    public string cellTemplate = CraftLevelCellTemplate.Name;
    public readonly List<CraftLevelCellUI> listLevelCell = new();

    protected override void Awake()
    {
        var content = ContentRegistry.Of(Engine);
        craftLevelAssetData = content.Get(ContentFiles.CraftLevels);
        craftAssetData = content.Get(ContentFiles.Craft);
    }

    protected override void Start() => StartRoutine(IEFill());

    IEnumerator IEFill()
    {
        for (var i = 0; i < 3; i++) yield return WaitForEndOfFrame.Instance;
        if (lblDes != null)
            lblDes.Value = string.Format(CultureInfo.InvariantCulture, Description, craftAssetData.craftDataModel.spawmExp);
        var rows = craftLevelAssetData.Levels;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= listLevelCell.Count)
            {
                listLevelCell.Add(Engine.Templates.Instantiate(cellTemplate, listParent).GetComponent<CraftLevelCellUI>()!);
                layout?.Rebuild();
                yield return WaitForEndOfFrame.Instance;
            }
            listLevelCell[i].GameObject.SetActive(true);
            listLevelCell[i].SetCraftLevelData(rows[i]);
        }
        for (var i = rows.Count; i < listLevelCell.Count; i++) listLevelCell[i].GameObject.SetActive(false);
        layout?.Rebuild();
    }
}

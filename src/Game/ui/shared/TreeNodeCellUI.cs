using System.Collections;
using GameBase;

namespace BaseGame;

/// <summary>
/// A node cell of a tree screen (research, mastery): its icon, its levels (as text and a bar), a ring filled by
/// the share of its finished prerequisites (in the finished colour once the node itself is finished), the
/// selection mark, and the lines from each prerequisite's cell to it. Each line is made once from the line
/// template in the holder of the prerequisite's cell, so it stands among the lines that leave the
/// prerequisite, and is laid again at each rebuild.
/// </summary>
public abstract class TreeNodeCellUI : Component
{
    public Text? lblProgress;
    /// <summary>The ring, filled by the share of finished prerequisites; its colour marks a finished node.</summary>
    public Image? imgActive;
    public Slider? sldProgress;
    public Image? imgResearch;
    /// <summary>The cell's template line (kept hidden); the lines towards the nodes that depend on this one are made beside it.</summary>
    public GameObject? researchLine;
    public GameObject? selectOBj;
    /// <summary>The ring's colour for a finished node, and for every other.</summary>
    public Color sprBgFinish = TreeCellLayout.RingFinished, sprBgResearch = TreeCellLayout.RingOpen;
    /// <summary>The name of the template the lines are made from.</summary>
    public string lineTemplate = MapLineTemplate.Name;

    readonly List<MapLineUI?> prerequisiteLines = new();
    Routine? lineRoutine;

    /// <summary>Whether the node shown is finished.</summary>
    public abstract bool IsFinished { get; }

    /// <summary>The prerequisites of the node shown.</summary>
    protected abstract IReadOnlyList<ResearchSlotRequestModel> Prerequisites { get; }

    /// <summary>Whether the cell's tree is being built; the lines wait until the cells stand in their places.</summary>
    protected abstract bool TreeBuilding { get; }

    /// <summary>The cell of the tree's node on floor <paramref name="floor"/> with id <paramref name="id"/>, or none.</summary>
    protected abstract TreeNodeCellUI? FindCell(int floor, int id);

    /// <summary>Draws the node from its saved state.</summary>
    protected abstract void Show();

    /// <summary>Works out from the saved states whether every prerequisite is finished, into the node's state, and fills the ring.</summary>
    public abstract void CheckUnlock();

    /// <summary>The cell's tap.</summary>
    public abstract void SelectResearch();

    /// <summary>Redraws the cell, sets its lines towards its dependants by its finish, and with <paramref name="showLine"/> works its unlock out again.</summary>
    public void ReloadUI(bool showLine)
    {
        Show();
        CheckCurrentLine();
        if (showLine) CheckUnlock();
    }

    /// <summary>Lays the cell's lines once the tree stands, then works its unlock out.</summary>
    protected void ShowLines()
    {
        lineRoutine?.Stop();
        lineRoutine = StartRoutine(IECheckLine());
    }

    IEnumerator IECheckLine()
    {
        while (TreeBuilding) yield return WaitForEndOfFrame.Instance;
        var needs = Prerequisites;
        for (var i = 0; i < needs.Count; i++) LayLine(i, FindCell(needs[i].researchTree, needs[i].researchID));
        CheckUnlock();
        lineRoutine = null;
    }

    public void ShowSelectObj(bool show) => selectOBj?.SetActive(show);

    /// <summary>Shows the node's icon, its level text, its bar of <paramref name="levels"/> at <paramref name="level"/> and its ring.</summary>
    protected void ShowNode(string icon, string progress, int levels, int level, float ringFill)
    {
        if (imgResearch != null) SpriteLooks.Shared.Apply(imgResearch, null, icon);
        if (lblProgress != null) lblProgress.Value = progress;
        if (sldProgress != null)
        {
            sldProgress.MaxValue = levels;
            sldProgress.Value = level;
        }
        ShowRing(ringFill);
    }

    protected void ShowRing(float fill)
    {
        if (imgActive == null) return;
        imgActive.FillAmount = fill;
        imgActive.Color = IsFinished ? sprBgFinish : sprBgResearch;
    }

    /// <summary>The lines towards the nodes that depend on this one light up once this node is finished.</summary>
    public void CheckCurrentLine()
    {
        var holder = researchLine?.Transform.Parent;
        if (holder == null) return;
        var lit = IsFinished;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i).GameObject;
            if (child.ActiveSelf) child.GetComponent<MapLineUI>()?.SetLineState(lit);
        }
    }

    /// <summary>Lays the line of prerequisite <paramref name="index"/> from its cell to this one, lit when it is finished; nothing without its cell.</summary>
    void LayLine(int index, TreeNodeCellUI? from)
    {
        var holder = from?.researchLine?.Transform.Parent;
        if (from == null || holder == null) return;
        while (prerequisiteLines.Count <= index) prerequisiteLines.Add(null);
        var line = prerequisiteLines[index] ??= Engine.Templates.Instantiate(lineTemplate, holder).GetComponent<MapLineUI>()!;
        line.SetLineState(from.IsFinished);
        line.Connect(from.Transform.Position, Transform.Position);
        line.GameObject.SetActive(true);
    }
}

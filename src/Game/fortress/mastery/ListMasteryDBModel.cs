using VarnLib;

namespace BaseGame;

/// <summary>The mastery tree's saved node states, one per catalogue node, in the catalogue order of their making.</summary>
public sealed class ListMasteryDBModel : ICheckedRecord<ListMasteryDBModel>
{
    public List<MasteryDBModel>? listMasteryDBModel;

    /// <summary>
    /// A null node state is dropped (the mastery manager gives every catalogue node without one a fresh state);
    /// levels and counts are not below 0. A level above the node's highest is brought down to it by the load,
    /// which knows the catalogue.
    /// </summary>
    public void CheckAfterRead(ListMasteryDBModel fresh, RecordCheck check)
    {
        listMasteryDBModel = check.Items(listMasteryDBModel, nameof(listMasteryDBModel));
        if (listMasteryDBModel == null) return;
        for (var i = 0; i < listMasteryDBModel.Count; i++)
        {
            var node = listMasteryDBModel[i];
            var at = $"{nameof(listMasteryDBModel)}[{i}]";
            node.upgradeCount = check.Count(node.upgradeCount, at + ".upgradeCount");
            node.numbSlotUnlock = check.Count(node.numbSlotUnlock, at + ".numbSlotUnlock");
        }
    }

    /// <summary>The state of the node on floor <paramref name="floor"/> with id <paramref name="id"/>, or none.</summary>
    public MasteryDBModel? GetEntry(int floor, int id)
    {
        var list = listMasteryDBModel;
        if (list == null) return null;
        for (var i = 0; i < list.Count; i++)
            if (list[i].treeFloor == floor && list[i].id == id) return list[i];
        return null;
    }
}

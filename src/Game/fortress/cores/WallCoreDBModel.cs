using GameBase;
using VarnLib;

namespace BaseGame;

/// <summary>The wall-core record: how many cores were ever made, the core points and the owned cores.</summary>
public sealed class WallCoreDBModel : ICheckedRecord<WallCoreDBModel>
{
    public int numbSpawm;
    /// <summary>Kept in the file; nothing reads it.</summary>
    public int level = 1;
    public int corePoint;
    public List<WallCoreItemDBModel> listWallCoreItem = new();

    /// <summary>
    /// A missing list becomes empty and missing cores are dropped; counts are not below 0, a core's level
    /// is at least 1 and an unknown rarity drops the core, since no catalogue row serves it.
    /// </summary>
    public void CheckAfterRead(WallCoreDBModel fresh, RecordCheck check)
    {
        if (listWallCoreItem == null)
        {
            check.Note(nameof(listWallCoreItem) + " was null");
            listWallCoreItem = fresh.listWallCoreItem;
        }
        numbSpawm = check.Count(numbSpawm, nameof(numbSpawm));
        corePoint = check.Count(corePoint, nameof(corePoint));
        for (var i = listWallCoreItem.Count - 1; i >= 0; i--)
        {
            var core = listWallCoreItem[i];
            var at = $"{nameof(listWallCoreItem)}[{i}]";
            if (core == null || !Enum.IsDefined(core.itemRarity))
            {
                listWallCoreItem.RemoveAt(i);
                check.Note(at + " dropped");
                continue;
            }
            core.listBonusRaritySkill ??= new OrderedDictionary<ItemRarity, int>();
            core.level = check.Clamp(core.level, 1, int.MaxValue, at + ".level");
        }
    }
}

using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Armoury.Craft;

namespace Ramparts.Game.Tests.Armoury.CraftBoard;

/// <summary>The booted game on the craft tab with a board of the test's items, and the board's slots and items by number.</summary>
public abstract class CraftBoardGameTest : CraftGameTest
{
    protected static BaseGame.CraftBoard TheBoard => Craft.Board;
    protected static List<CannonCraftData> Items => TheBoard.Items;

    /// <summary>A board holding <paramref name="items"/> (id, level, slot; a negative id is the bonus item of that kind, worth 5) with <paramref name="energy"/>, opened on the craft tab.</summary>
    protected void OpenBoard(int energy, params (int id, int level, int slot)[] items) => OpenBoardAt(energy, 0, 0, items);

    /// <summary>As <see cref="OpenBoard"/>, with the requests at step <paramref name="curStep"/> after <paramref name="numbFinish"/> lists.</summary>
    protected void OpenBoardAt(int energy, int numbFinish, int curStep, params (int id, int level, int slot)[] items)
    {
        var board = SavedBoard(energy, null);
        board.numbFinish = numbFinish;
        board.curStep = curStep;
        var list = board.dictCraftTypeDBDatas![PointType.WALL].listCraftCannonData!;
        list.Clear();
        foreach (var (id, level, slot) in items)
            list.Add(new CannonCraftData
            {
                id = id, level = level, slotIndex = slot, craftItemType = id < 0 ? (CraftItemType)(-id) : CraftItemType.Cannon, numb = id < 0 ? 5 : 0,
            });
        LaunchWith(board, new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 1, StageHighest = 51 });
        OpenCraftTab();
    }

    protected static CraftSlotCell Slot(int number) => TheBoard.listCraftSlotCell.Find(s => s.slot == number)!;
    protected static CraftItemCell CellIn(int number) => Slot(number).CraftItemCell!;
    protected static CannonCraftData? In(int number) => Slot(number).CheckEmtySlot() ? null : CellIn(number).CannonCraftData;
    protected void DragTo(int from, int to)
    {
        Game.Drag(CellIn(from).GameObject, Slot(to).RectTransform.WorldRect.Center);
        Game.Frames(15);
    }
}

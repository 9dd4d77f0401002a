/*
 * Assembles the merge board in code and returns its SpawnCannonControl, which holds the references
 * to what is built here. Build makes the parent objects first, then walks the authored positions
 * once, calling Position for each and Frame for the firing row, while Marker supplies the small
 * hint, lock and notice objects. Views hang under the board root, not under their anchors, so they
 * copy the anchor's position once. Wall-dependent colours are handed to the board as lists.
 */
using Ramparts.Engine.Physics;
using Utils;

namespace GameBase;

/// <summary>
/// Builds the merge board from its authored content: the 17 position views with their anchors, colliders
/// tagged "CannonPos", lock icons and unlock notices, the firing-row frames, the two hint markers, the
/// parent of the battle cannons, and the board's singleton wired to all of them.
/// </summary>
public static class BoardBuilder
{
    public static SpawnCannonControl Build(BoardContent content)
    {
        var root = new GameObject("MergeBoard");
        var anchors = new GameObject("Anchors", root.Transform);
        var cannons = new GameObject("Cannons", root.Transform);
        var go = new GameObject("SpawnCannonControl", root.Transform);
        var board = go.AddComponent<SpawnCannonControl>();
        board.cannonPrefabs = CannonTemplate.All(ContentRegistry.Of(go.Engine).Get(ContentFiles.Kinds), content);
        board.cannonSize = content.cannonSize;
        board.cannonSpawnLocation = cannons.Transform;
        // Both lists grow together, so entry i of each belongs to wall id i + 1.
        for (var i = 0; i < content.wallLooks.Count; i++)
        {
            board.posEquipSprite.Add(content.wallLooks[i].frame);
            board.posSpawnSprite.Add(content.wallLooks[i].position);
        }
        for (var i = 0; i < content.positions.Count; i++)
        {
            var row = content.positions[i];
            var anchor = new GameObject($"Anchor{row.index}", anchors.Transform);
            anchor.Transform.Position = new Vector2(row.x, row.y);
            // BoardContent.Check demands indexes that run in order from 0, so a view's place in
            // spawnPosList equals its position index, and posEquipImg lines up with the first
            // FiringCount entries.
            if (row.index < SpawnCannonControl.FiringCount) board.posEquipImg.Add(Frame(root.Transform, anchor.Transform, content));
            board.spawnPosList.Add(Position(root.Transform, anchor.Transform, row.index, content));
        }
        board.mergeSuggestPos1 = Marker(root.Transform, "MergeSuggestPos1", content.hintMarker, BoardLayers.Hint);
        board.mergeSuggestPos2 = Marker(root.Transform, "MergeSuggestPos2", content.hintMarker, BoardLayers.Hint);
        board.mergeSuggestPos1.SetActive(false);
        board.mergeSuggestPos2.SetActive(false);
        // Runs last, once the look lists and the views it may need are filled in.
        board.UpdateCannonPosSprite(1);
        return board;
    }

    static SpriteRenderer Frame(Transform root, Transform anchor, BoardContent content)
    {
        var go = new GameObject("FiringFrame", root);
        go.Transform.Position = anchor.Position;
        // The frame sorts behind the position's square and is 0.16 larger, leaving a rim of 0.08
        // on each side: 1.56 against 1.4 at the default cell size.
        var side = content.cellSize + 0.16f;
        return go.AddComponent(new SpriteRenderer
        {
            Shape = Shape.RoundedRectangle, Size = new Vector2(side, side), SortingOrder = BoardLayers.Frame,
        });
    }

    static CannonSpawnPos Position(Transform root, Transform anchor, int index, BoardContent content)
    {
        var go = new GameObject($"CannonPos{index}", root) { Tag = BoardPointer.CannonPosTag };
        go.Transform.Position = anchor.Position;
        var side = content.cellSize;
        var image = go.AddComponent(new SpriteRenderer
        {
            Shape = Shape.RoundedRectangle, Size = new Vector2(side, side), SortingOrder = BoardLayers.Position,
        });
        // BoardPointer.PositionUnder checks the tag on the collider's own object and then fetches
        // CannonSpawnPos, so tag, collider and component must stay on this object.
        go.AddComponent(new BoxCollider2D { Size = new Vector2(side, side), IsTrigger = true });
        var pos = go.AddComponent(new CannonSpawnPos { index = index, uiObjPos = anchor, cannonPosImg = image });
        pos.iconLock = Marker(go.Transform, "IconLock", content.lockIcon, BoardLayers.Lock);
        var lockLook = pos.iconLock.GetComponent<SpriteRenderer>()!;
        lockLook.Label = "LOCKED";
        lockLook.LabelSize = 0.24f;
        pos.notifyUnlock = Marker(go.Transform, "NotifyUnlock", content.unlockNotice, BoardLayers.Lock + 1);
        // Measured from the square's centre: with a side of 1.4 the offset is 0.504 on both axes,
        // short of the edge at 0.7.
        pos.notifyUnlock.Transform.LocalPosition = new Vector2(side * 0.36f, side * 0.36f);
        var notice = pos.notifyUnlock.GetComponent<SpriteRenderer>()!;
        notice.Label = "!";
        notice.LabelColor = Color.Black;
        notice.LabelSize = content.unlockNotice.size * 0.7f;
        return pos;
    }

    static GameObject Marker(Transform parent, string name, BoardMarkerLook look, int order)
    {
        var go = new GameObject(name, parent);
        go.AddComponent(new SpriteRenderer
        {
            Shape = look.shape, Color = look.color, Size = new Vector2(look.size, look.size), SortingOrder = order,
        });
        return go;
    }
}

using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The grade badge (walls, trails): a round disc holding one mark per grade, F to SS, each in its colour, all hidden until the badge shows one.</summary>
public static class ItemGradeLayout
{
    /// <summary>The colour of each grade's mark, F to SS.</summary>
    static readonly Color[] GradeColors =
    {
        Color.FromBytes(0x9E, 0x9E, 0x9E), Color.FromBytes(0x66, 0xBB, 0x6A), Color.FromBytes(0x26, 0xA6, 0x9A), Color.FromBytes(0x42, 0xA5, 0xF5),
        Color.FromBytes(0xAB, 0x47, 0xBC), Color.FromBytes(0xFF, 0x98, 0x00), Color.FromBytes(0xEF, 0x53, 0x50), Color.FromBytes(0xFF, 0xD5, 0x4F),
    };

    public static ItemGradeUI Badge(Transform parent, Vector2 position, float size)
    {
        var badge = ItemCellLayout.Part(parent, "Grade", position, new Vector2(size, size));
        badge.AddComponent(new Image { Shape = Shape.Circle, Color = PopupStyle.PanelFill, OutlineColor = PopupStyle.PanelOutline, OutlineWidth = 4f,
            RaycastTarget = false });
        var grade = badge.AddComponent<ItemGradeUI>();
        grade.textGrade = new GameObject[GradeColors.Length];
        for (var g = 0; g < GradeColors.Length; g++)
        {
            var mark = ItemCellLayout.Label(badge.Transform, "Mark" + (ItemGrade)g, Vector2.Zero, new Vector2(size, size), size * 0.48f, GradeColors[g],
                ((ItemGrade)g).ToString());
            mark.Bold = true;
            mark.GameObject.SetActive(false);
            grade.textGrade[g] = mark.GameObject;
        }
        return grade;
    }
}

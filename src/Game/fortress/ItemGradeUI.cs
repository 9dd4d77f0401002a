using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>The grade badge: one mark per grade, F to SS, of which only the shown grade's is on; S and SS pop.</summary>
public sealed class ItemGradeUI : Component
{
    const float PopScale = 1.2f;
    const float PopSeconds = 0.1f;

    /// <summary>The marks, by grade number.</summary>
    public GameObject[] textGrade = Array.Empty<GameObject>();

    /// <summary>Shows the mark of <paramref name="grade"/> (none for a grade outside the marks); S and SS swell to 1.2 and back, 0.1 s each way.</summary>
    public void ShowItemGrade(ItemGrade grade)
    {
        var index = (int)grade;
        for (var i = 0; i < textGrade.Length; i++) textGrade[i].SetActive(i == index);
        if (!TrailRules.IsTop(grade)) return;
        var t = Transform;
        t.LocalScale = Vector2.One;
        t.ScaleTo(PopScale, PopSeconds).SetRealTime().OnComplete(() => t.ScaleTo(1f, PopSeconds).SetRealTime());
    }
}

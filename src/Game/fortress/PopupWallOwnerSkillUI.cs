using System.Globalization;

namespace BaseGame;

/// <summary>The logic of the owner-effect tooltip: the effect's description with its value, placed at a point.</summary>
public sealed class PopupWallOwnerSkillUI : Component
{
    public RectTransform? content;
    public RectTransform? arrow;
    public Text? txtDes;

    public void SetWallOwnerSkill(OwnerEffectWallSkillModel skillModel, Vector2 pos)
    {
        if (txtDes != null)
            txtDes.Value = string.Format(CultureInfo.InvariantCulture, skillModel.des ?? "{0}", skillModel.skillValue1);
        if (content != null) content.Position = new Vector2(content.Position.X, pos.Y);
        if (arrow != null) arrow.Position = new Vector2(pos.X, arrow.Position.Y);
    }
}

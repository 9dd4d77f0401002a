using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>The logic of the owner-effect tooltip: the effect's icon and description with its value, the bubble at a point's height and its pointer at the point.</summary>
public sealed class PopupWallOwnerSkillUI : Component
{
    public RectTransform? content;
    public RectTransform? arrow;
    public Text? txtDes;
    public Image? imgSkill;

    public void SetWallOwnerSkill(OwnerEffectWallSkillModel skillModel, Vector2 pos)
    {
        if (txtDes != null)
            txtDes.Value = string.Format(CultureInfo.InvariantCulture, skillModel.des ?? "{0}", skillModel.skillValue1);
        if (imgSkill != null) SpriteLooks.Shared.Apply(imgSkill, null, skillModel.iconSkill);
        if (content != null) content.Position = new Vector2(content.Position.X, pos.Y);
        if (arrow != null) arrow.Position = new Vector2(pos.X, arrow.Position.Y);
    }
}

using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>
/// One owner effect of the shown wall: its icon, the level it opens at ("Lv.5") and, once the wall's level
/// has reached it, its value in green; a lock until then. A tap shows the effect's description beside it.
/// </summary>
public sealed class WallOwnerSkillUI : Component
{
    static readonly Color ValueColor = new(0f, 1f, 0f, 1f);

    public Image? imgSkill;
    public Text? lblLevel, lblValue;
    public GameObject? lockObj, unlockObj;
    public OwnerEffectWallSkillModel? ownerEffectWallSkill;
    public bool isUnlock;

    /// <summary>Shows <paramref name="effect"/> for the wall of <paramref name="record"/>: open once its level reaches the effect's.</summary>
    public void SetWallOwnerSkill(OwnerEffectWallSkillModel effect, WallDBModel record)
    {
        ownerEffectWallSkill = effect;
        isUnlock = record.level >= effect.levelUnlock;
        lockObj?.SetActive(!isUnlock);
        unlockObj?.SetActive(isUnlock);
        if (lblLevel != null) lblLevel.Value = "Lv." + effect.levelUnlock.ToString(CultureInfo.InvariantCulture);
        if (lblValue != null)
        {
            lblValue.GameObject.SetActive(isUnlock);
            lblValue.Value = effect.skillValue1.ToString(CultureInfo.InvariantCulture) + "%";
            lblValue.Color = ValueColor;
        }
        if (imgSkill != null) SpriteLooks.Shared.Apply(imgSkill, null, effect.iconSkill);
    }

    /// <summary>The cell's tap: the tooltip shows the effect, its pointer at the top of the icon.</summary>
    public void SelectOwnerSkill()
    {
        if (ownerEffectWallSkill == null || imgSkill == null) return;
        var icon = imgSkill.RectTransform.WorldRect;
        HomeUIController.Instance!.ShowOwnerSkillInfo(ownerEffectWallSkill, new Vector2(icon.Center.X, icon.Max.Y));
    }
}

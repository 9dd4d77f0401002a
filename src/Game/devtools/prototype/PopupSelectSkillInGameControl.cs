using Ramparts.Engine.Tweens;
using Utils;

namespace DovraDemo;

/// <summary>
/// The prototype's skill choice, opened by a chest: it grows in and then freezes the game until one of its
/// skill buttons is pressed. The choice is only logged; closing resumes the game and removes the chest.
/// A choice made while the popup still grows stops the growth, so the game is not frozen after it closed.
/// </summary>
public sealed class PopupSelectSkillInGameControl : Singleton<PopupSelectSkillInGameControl>
{
    const float GrowSeconds = 0.25f, ClosedScale = 0.5f;

    public GameObject popup = null!;
    /// <summary>The animated panel.</summary>
    public GameObject content = null!;
    public List<Button> btnSelectSkill = new();
    CannonControl? _chest;
    Tween? grow;

    public override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < btnSelectSkill.Count; i++)
        {
            var skill = i;
            btnSelectSkill[i].OnClick.AddListener(() => SelectSkill(skill));
        }
    }

    protected override void Start() => Close();

    public void Show(CannonControl chest)
    {
        popup.SetActive(true);
        _chest = chest;
        grow = content.Transform.ScaleTo(1f, GrowSeconds).OnComplete(() => Engine.Time.TimeScale = 0f);
    }

    public void Close()
    {
        popup.SetActive(false);
        grow?.Kill();
        grow = null;
        Engine.Time.TimeScale = 1f;
        var chest = _chest;
        _chest = null;
        content.Transform.ScaleTo(ClosedScale, GrowSeconds).OnComplete(() =>
        {
            if (chest != null) GameObject.Destroy(chest.GameObject);
        });
    }

    public void SelectSkill(int i)
    {
        Engine.Log.Info("Select Skill " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Close();
    }

    public bool IsActive() => popup.ActiveSelf;
}

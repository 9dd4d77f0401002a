using System.Globalization;
using Ramparts.Engine;
using Ramparts.Engine.Tweens;
using Ramparts.Engine.UI;
using Utils;

namespace GameBase;

/// <summary>
/// The boss bar at the top of the field: the boss's hit-point fill, the time left and chest count of timed
/// side modes, the victory, defeat and time-up labels, and the marker where bosses are released.
/// </summary>
public sealed class BossHpControl : Singleton<BossHpControl>
{
    public Image hpFill = null!;
    public CanvasGroup canvasGroup = null!;
    public Text txtTime = null!;
    public GameObject chestIcon = null!;
    public Text txtChestCount = null!;
    public GameObject txtVictory = null!, txtDefeat = null!, txtTimeUp = null!;
    public Transform bossReleasePos = null!;

    /// <summary>The chest count last shown.</summary>
    public int chestCount;

    Sequence? chestPulse;

    /// <summary>Whether the bar is shown.</summary>
    public bool IsShown => canvasGroup.Alpha > 0f;

    public override void OnCreated()
    {
        BossHpLayout.Build(this);
        base.OnCreated();
    }

    protected override void Start()
    {
        txtVictory.SetActive(false);
        txtDefeat.SetActive(false);
        txtTimeUp.SetActive(false);
        SetActive(false);
    }

    /// <summary>Shows or hides the bar; the time text and the chest icon are hidden either way.</summary>
    public void SetActive(bool value)
    {
        canvasGroup.Alpha = value ? 1f : 0f;
        txtTime.GameObject.SetActive(false);
        chestIcon.SetActive(false);
    }

    /// <summary>Shows the bar filled to the boss's hit-point fraction (0 to 1).</summary>
    public void SetHpFill(float value)
    {
        canvasGroup.Alpha = 1f;
        hpFill.FillAmount = value;
    }

    public void ShowTimeLeft(float time)
    {
        txtTime.GameObject.SetActive(true);
        txtTime.Value = TimeText(time);
    }

    /// <summary>Minutes and seconds of the whole seconds of <paramref name="time"/>, each with at least two digits.</summary>
    public static string TimeText(float time)
    {
        var t = (int)time;
        return (t / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (t % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the chest icon with a pulse and the number of chests reached.</summary>
    public void ShowChestCount(int value)
    {
        chestIcon.SetActive(true);
        chestPulse?.Kill();
        var icon = chestIcon.Transform;
        chestPulse = TweenSystem.Of(Engine).Sequence(chestIcon);
        chestPulse.Append(new ScaleTween(icon, new Vector2(1.25f), 0.25f)).Append(new ScaleTween(icon, Vector2.One, 0.1f));
        chestCount = value;
        txtChestCount.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowVictory() => LabelPop.Play(txtVictory);

    public void ShowDefeat() => LabelPop.Play(txtDefeat);

    public void ShowTimeUp() => LabelPop.Play(txtTimeUp);
}

using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The chapter-win popup: stars fall behind it; the reward of the chapter just won spins one card per slot
/// into a random piece (every piece granted as the popup opens, in the step that moves the campaign to the
/// next chapter, so quitting mid-spin loses none); then the next chapter shows and a countdown, or a tap,
/// restarts the campaign battle.
/// </summary>
public sealed class PopupWinRewardControl : Singleton<PopupWinRewardControl>
{
    public const float StarEvery = 0.25f, SlotEvery = 0.25f, PauseBeforeNext = 3f, MoveBackSeconds = 0.1f, ChapterGrowSeconds = 0.25f;
    public const int CountdownFrom = 9;
    static readonly WaitForSeconds StarWait = new(StarEvery), SlotWait = new(SlotEvery), PauseWait = new(PauseBeforeNext), SecondWait = new(1f);

    public Transform? coverPos;
    public Func<Transform, GameObject>? starTemplate;
    public Transform? starEndPos;
    public readonly List<Transform> starInitPos = new();
    readonly Stack<GameObject> _starPool = new();
    public Transform? chapterInfo, rewardObj;
    Vector2 _chapterInfoPos, _rewardPos;
    public readonly List<string> chapterIconSprites = new();
    public Image? chapterIconImage;
    public readonly List<string> chapterName = new();
    public Text? txtChapterName, txtChapterReward;
    public Transform? rwItemListPos;
    public readonly List<WinRwItemControl> rwItemList = new();
    public Text? txtTapToContinue;
    public PopupController? popupControl;

    static int Chapter => DataManager.Instance!.UserData.Campaign.Chapter;

    /// <summary>
    /// Rolls the cards and grants them with <paramref name="advance"/> (the campaign's move to the next chapter)
    /// in one step, fills the popup for the chapter now current, and starts the spins and stars.
    /// </summary>
    public void UpdateUIData(Action advance)
    {
        var cards = new List<RewardItemControl.RewardItem>(rwItemList.Count);
        foreach (var slot in rwItemList)
        {
            slot.Roll();
            cards.Add(slot._rwItem);
        }
        Payout.Grant(cards, advance);
        if (chapterInfo != null) _chapterInfoPos = chapterInfo.Position;
        if (rewardObj != null) _rewardPos = rewardObj.Position;
        txtTapToContinue?.GameObject.SetActive(false);
        chapterInfo?.GameObject.SetActive(false);
        var chapter = Chapter;
        if (chapterIconImage != null && chapterIconSprites.Count > 0)
            SpriteLooks.Shared.Apply(chapterIconImage, null, chapterIconSprites[(chapter - 1) % chapterIconSprites.Count]);
        if (txtChapterName != null && chapterName.Count > 0)
            txtChapterName.Value = string.Format(CultureInfo.InvariantCulture, "Chapter {0}: {1}", chapter, chapterName[(chapter - 1) % chapterName.Count]);
        if (rewardObj != null) rewardObj.Position = _chapterInfoPos;
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.GAME_WIN);
        StartRoutine(RandomReward());
        StartRoutine(FallingStars());
    }

    IEnumerator RandomReward()
    {
        if (txtChapterReward != null) txtChapterReward.Value = string.Format(CultureInfo.InvariantCulture, "[Chapter {0} Reward]", Chapter - 1);
        foreach (var slot in rwItemList) slot.GameObject.SetActive(false);
        Rebuild();
        foreach (var slot in rwItemList)
        {
            slot.GameObject.SetActive(true);
            slot.StartRoutine(slot.IERandomData());
            Rebuild();
            yield return SlotWait;
        }
        yield return PauseWait;
        StartRoutine(IENextChapter());
    }

    void Rebuild() => rwItemListPos?.GameObject.GetComponent<GridLayoutGroup>()?.Rebuild();

    IEnumerator FallingStars()
    {
        var random = Engine.Random;
        while (true)
        {
            if (coverPos != null && starInitPos.Count > 0)
            {
                var star = _starPool.Count > 0 ? _starPool.Pop() : NewStar();
                if (star != null)
                {
                    star.Transform.Position = starInitPos[random.Range(0, starInitPos.Count)].Position;
                    star.SetActive(true);
                }
            }
            yield return StarWait;
        }
    }

    GameObject? NewStar()
    {
        if (starTemplate == null || coverPos == null) return null;
        var star = starTemplate(coverPos);
        star.AddComponent(new StarFall { end = starEndPos, pool = _starPool });
        return star;
    }

    IEnumerator IENextChapter()
    {
        rewardObj?.MoveTo(_rewardPos, MoveBackSeconds);
        if (chapterInfo != null)
        {
            chapterInfo.GameObject.SetActive(true);
            chapterInfo.LocalScale = Vector2.Zero;
            chapterInfo.ScaleTo(1f, ChapterGrowSeconds);
        }
        txtTapToContinue?.GameObject.SetActive(true);
        for (var count = CountdownFrom; count >= 0; count--)
        {
            if (txtTapToContinue != null) txtTapToContinue.Value = string.Format(CultureInfo.InvariantCulture, "Tap to continue! ({0}s)", count);
            yield return SecondWait;
        }
        NextChapter();
    }

    /// <summary>The tap, and the countdown's end: only once the countdown shows; restarts the campaign battle and closes.</summary>
    public void NextChapter()
    {
        if (txtTapToContinue is not { } text || !text.GameObject.ActiveSelf) return;
        text.GameObject.SetActive(false);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.GAME_WIN);
        GamePlayController.Instance!.StartCampaign();
        popupControl?.ClosePopup();
    }
}

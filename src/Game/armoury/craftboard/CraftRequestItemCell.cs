using GameBase;

namespace BaseGame;

/// <summary>One item a craft request asks for: its frame and icon, full when the board holds it, faded while it does not.</summary>
public sealed class CraftRequestItemCell : Component
{
    const float FrameFaded = 0.5f, IconFaded = 0.75f;

    public Image? imgBg, imgIcon;
    /// <summary>The frame's caption: the requested level.</summary>
    public Text? lblFrame;
    public CraftCannonLevelModel? craftCannonLevelModel;
    bool _oldCanCraft;

    /// <summary>Shows <paramref name="request"/>, fulfilled when <paramref name="item"/> is at its level.</summary>
    public void SetCraftRequest(CraftCannonLevelModel request, CannonCraftData? item)
    {
        craftCannonLevelModel = request;
        var board = CraftManager.Instance!.Board;
        if (imgBg != null) SpriteLooks.Shared.Apply(imgBg, lblFrame, board.CannonFrame(request.level));
        if (imgIcon != null) SpriteLooks.Shared.Apply(imgIcon, null, board.CannonIcon(request.id, request.level));
        _oldCanCraft = Fulfils(item);
        Draw(_oldCanCraft);
    }

    /// <summary>Shows whether <paramref name="item"/> fulfils the request; a request newly fulfilled flashes and sounds.</summary>
    public void CheckCanCraft(CannonCraftData? item)
    {
        var fulfilled = Fulfils(item);
        if (fulfilled && !_oldCanCraft)
        {
            CannonUpgradeEffectManager.Instance!.ShowUI(Transform.Position);
            SoundManager.Instance!.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
        }
        Draw(fulfilled);
        _oldCanCraft = fulfilled;
    }

    bool Fulfils(CannonCraftData? item) => item != null && craftCannonLevelModel != null && item.level == craftCannonLevelModel.level;

    void Draw(bool fulfilled)
    {
        if (imgBg != null) imgBg.Color = imgBg.Color.WithAlpha(fulfilled ? 1f : FrameFaded);
        if (imgIcon != null) imgIcon.Color = imgIcon.Color.WithAlpha(fulfilled ? 1f : IconFaded);
    }
}

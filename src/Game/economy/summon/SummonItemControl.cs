using GameBase;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// One card of a summon. <see cref="RandomData"/> rolls it at the family's summon level, writes its piece
/// into the player's data, counts it towards the summon level and hides it at scale 0; <see cref="Show"/>
/// grows it in with a glow, and a Legendary or rarer card shakes the camera and keeps its highlight.
/// </summary>
public abstract class SummonItemControl : Component
{
    public const float GrowSeconds = 0.25f, GlowSeconds = 0.25f;
    /// <summary>Rarities above this (Legendary, Mythic, Exotic) are special.</summary>
    const int SpecialAbove = 2;

    public Transform? highLight;
    public Transform? glow;
    public Image? frame;
    public Image? icon;
    /// <summary>The icon's caption, naming the item.</summary>
    public Text? iconLabel;
    public bool _special;
    /// <summary>The card's resting scale.</summary>
    public float _initScale;

    protected abstract SummonFamily Family { get; }

    /// <summary>Draws the item at summon level <paramref name="level"/>, adds one piece of it and marks its record for saving.</summary>
    protected abstract RewardCardLook RollPiece(int level, out int rarity);

    protected static ItemConfig Items => GameConfig.Instance!.itemConfig;
    protected static UserData User => DataManager.Instance!.UserData;

    /// <summary>Rolls the card at the level before it counts, grants its piece, counts it, and hides it for the reveal.</summary>
    public void RandomData()
    {
        GameObject.SetActive(true);
        highLight?.GameObject.SetActive(true);
        glow?.GameObject.SetActive(true);
        var look = RollPiece(SummonState.Of(Family).Level, out var rarity);
        var looks = SpriteLooks.Shared;
        if (frame != null) looks.Apply(frame, null, look.Frame);
        if (icon != null) looks.Apply(icon, iconLabel, look.Icon);
        ShopSummonControl.Instance!.ChangeSummonCounter(Family, 1);
        _special = rarity > SpecialAbove;
        if (_initScale == 0f) _initScale = Transform.LocalScale.X;
        Transform.LocalScale = Vector2.Zero;
    }

    /// <summary>Grows the card in; when its glow has faded a special card shakes the camera and keeps its highlight.</summary>
    public void Show()
    {
        if (glow != null) glow.LocalScale = Vector2.One;
        Transform.ScaleTo(_initScale, GrowSeconds).OnComplete(FadeGlow);
    }

    void FadeGlow()
    {
        if (_special) CameraShake.Instance!.Enable();
        if (glow == null)
        {
            EndHighlight();
            return;
        }
        glow.ScaleTo(0f, GlowSeconds).OnComplete(EndHighlight);
    }

    void EndHighlight() => highLight?.GameObject.SetActive(_special);

    /// <summary>The rarity rolled at summon level <paramref name="level"/>, by the level's odds.</summary>
    protected static int RollRarity(int level) => Items.RandomSummonItemRarity(Math.Clamp(level, 1, Items.GetSummonLevel().Count));
}

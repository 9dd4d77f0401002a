using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>
/// The drawn parts every item cell shares: the rarity frame, the icon with its caption, the level label
/// and the piece bar with its count. Cells keep one and fill it through these operations.
/// </summary>
public sealed class ItemCellView
{
    public Image? frame;
    public Image? icon;
    /// <summary>The icon's caption, naming the item.</summary>
    public Text? iconLabel;
    public Text? txtLevel;
    public Text? txtPiece;
    public Slider? sliderPiece;

    /// <summary>Draws the frame and icon sprites.</summary>
    public void Look(string frameSprite, string iconSprite)
    {
        var looks = SpriteLooks.Shared;
        if (frame != null) looks.Apply(frame, null, frameSprite);
        if (icon != null) looks.Apply(icon, iconLabel, iconSprite);
    }

    /// <summary>Shows the level label as <paramref name="format"/> of the level, or hides it.</summary>
    public void Level(bool shown, string format, int level)
    {
        if (txtLevel == null) return;
        txtLevel.GameObject.SetActive(shown);
        if (shown) txtLevel.Value = string.Format(CultureInfo.InvariantCulture, format, level);
    }

    /// <summary>"pieces/need" and a bar filled by the share of the need the pieces cover.</summary>
    public void Pieces(int piece, int need)
    {
        if (txtPiece != null) txtPiece.Value = PieceText(piece, need);
        if (sliderPiece == null) return;
        sliderPiece.MaxValue = Math.Max(need, 1);
        sliderPiece.Value = piece;
    }

    public static string PieceText(int piece, int need) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", piece, need);
}

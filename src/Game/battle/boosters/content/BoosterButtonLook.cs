namespace GameBase;

/// <summary>A booster's button on the battle panel as authored: which booster, its caption and the colour of its ring.</summary>
public sealed class BoosterButtonLook
{
    public readonly Const.BoosterId id;
    public readonly string label = "";
    public readonly Color color = Color.White;
}

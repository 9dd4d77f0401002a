namespace Game.Logic.Behaviour;

/// <summary>The formation a shooting skill hands its gun: its layout and the layout's measure.</summary>
public sealed class BulletFormationModel
{
    public BulletFormationType BulletFormation = BulletFormationType.LineVertical;
    public float value;
}

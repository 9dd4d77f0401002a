namespace Game.Logic.Behaviour;

/// <summary>A dash behaviour template as authored: the home point, the dash speed, the impact shown on landing (a boss-gun impact), the blow on the wall as a factor of the boss's attack, and the warning stripe.</summary>
public sealed class SplashBehaviourData
{
    public readonly string name = "";
    public readonly Vector2 home = new(0f, 2.6f);
    public readonly float speedMove = 7f;
    public readonly string impact = "";
    public readonly double atkFactor = 3;
    public readonly Color stripeColor = Color.FromBytes(0xff, 0x30, 0x30, 0x60);
    /// <summary>The stripe's width before its widening by half.</summary>
    public readonly float stripeWidth = 1f;
}

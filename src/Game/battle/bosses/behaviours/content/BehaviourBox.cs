namespace Game.Logic.Behaviour;

/// <summary>A walking or teleporting behaviour template as authored: its name and the box the boss keeps within, in world units.</summary>
public sealed class BehaviourBox
{
    public readonly string name = "";
    public readonly float minX = -2.6f;
    public readonly float maxX = 2.6f;
    public readonly float minY = 2f;
    public readonly float maxY = 5f;
}

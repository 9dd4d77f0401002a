using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>The authored look of one cannon kind, with its animation durations and fire points.</summary>
public sealed class CannonKindLook
{
    /// <summary>Kind index, 0 to 9.</summary>
    public int kind;
    public string name = "";
    public Shape body = Shape.Circle;
    public string bodyColor = "#FFFFFF";
    public string barrelColor = "#FFFFFF";
    public float barrelLength = 0.85f;
    public float barrelWidth = 0.18f;
    /// <summary>Sideways offsets of the fire points at the barrel's mouth, in world units.</summary>
    public List<float> firePoints = new() { 0f };
    /// <summary>Base pierce of the kind's projectiles (Exotic cannons pierce 100 whatever this says).</summary>
    public int through = 1;
    public float idle = 1.2f;
    public float attack = 0.35f;
    public float release = 0.6f;
}

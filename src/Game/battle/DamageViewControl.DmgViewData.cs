namespace GameBase;

public sealed partial class DamageViewControl
{
    /// <summary>One queued damage number: the amount, the hit's critical code and where it landed.</summary>
    public struct DmgViewData
    {
        public double Value;
        public int Crit;
        public Vector3 Pos;
    }
}

namespace Game.Skill;

/// <summary>Orders points by their y alone (x and z are ignored).</summary>
public readonly struct AxisYComparer : IComparer<Vector3>
{
    public int Compare(Vector3 a, Vector3 b) => a.Y.CompareTo(b.Y);
}

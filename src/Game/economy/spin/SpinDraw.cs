namespace BaseGame;

/// <summary>The draw of the spin wheel and where the wheel stops.</summary>
public static class SpinDraw
{
    /// <summary>Whole turns the wheel makes before it stops at its slot.</summary>
    public const float FullTurns = 3600f;

    /// <summary>
    /// The position among the slots' <paramref name="chances"/> (in percent, in the order the draw walks
    /// them) of the slot a draw <paramref name="x"/> (0 to 100) wins: a draw above a slot's chance takes the
    /// chance off and goes on; the first slot whose chance is at least what is left wins. A draw that walks
    /// past every slot (chances summing to less than 100, or rounding at the top) wins the last slot, so a
    /// spin always ends on one.
    /// </summary>
    public static int Pick(IReadOnlyList<float> chances, float x)
    {
        for (var i = 0; i < chances.Count; i++)
        {
            if (x <= chances[i]) return i;
            x -= chances[i];
        }
        return chances.Count - 1;
    }

    /// <summary>The wheel's angle at the end of a spin onto the slot at <paramref name="index"/> of <paramref name="slots"/> slots.</summary>
    public static float StopAngle(int slots, int index) => FullTurns + 360f / slots * index;

    /// <summary>
    /// Where, on the wheel at rest, the card of the slot at <paramref name="index"/> stands (degrees from the
    /// x axis): the slots go round clockwise from the top, so a turn by <see cref="StopAngle"/> brings the
    /// won slot under the pointer at the top.
    /// </summary>
    public static float CardAngle(int slots, int index) => 90f - 360f / slots * index;
}

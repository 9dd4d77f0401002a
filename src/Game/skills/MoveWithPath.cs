using System.Collections;
using GameBase;

namespace Game.Skill;

/// <summary>
/// Moves its object along a path, round and round: the authored points, scaled and placed by the object's
/// own transform when the move starts, and a last point ten units above the last of them. It starts after
/// a wait of game time and moves on each physics step while the battle plays.
/// </summary>
public sealed class MoveWithPath : Component
{
    const float Reached = 0.01f;
    const float RiseAtEnd = 10f;

    public List<Vector2> positions = new();
    public float speed = 5f;
    public int currentPositionIndex;
    public float ScalePosition = 1.5f;
    Vector2[] m_Positions = Array.Empty<Vector2>();
    bool m_IsStart;

    /// <summary>Lays the path out from where the object stands now and starts along it after <paramref name="time"/> seconds.</summary>
    public void StartMove(float time)
    {
        if (positions.Count == 0) return;
        var n = positions.Count + 1;
        if (m_Positions.Length != n) m_Positions = new Vector2[n];
        for (var i = 0; i < positions.Count; i++) m_Positions[i] = Transform.TransformPoint(positions[i] * ScalePosition);
        m_Positions[^1] = m_Positions[^2] + new Vector2(0f, RiseAtEnd);
        currentPositionIndex = 0;
        m_IsStart = false;
        StartRoutine(StartAfter(time));
    }

    IEnumerator StartAfter(float time)
    {
        yield return new WaitForSeconds(time);
        m_IsStart = true;
    }

    protected override void FixedUpdate()
    {
        if (!m_IsStart || DataGameGolbal.Instance.GamePlayState != GamePlayState.Playing) return;
        var point = m_Positions[currentPositionIndex];
        var at = SkillPath.MoveTowards(Transform.Position, point, speed * Engine.Time.FixedDeltaTime);
        Transform.Position = at;
        if (Vector2.Distance(at, point) > Reached) return;
        currentPositionIndex = (currentPositionIndex + 1) % m_Positions.Length;
    }

    protected override void OnEnable() => currentPositionIndex = 0;

    protected override void OnDisable()
    {
        m_IsStart = false;
        currentPositionIndex = 0;
    }
}

using System.Collections;
using Game.Skill;

/// <summary>
/// A laser beam from the sky: each time it is shown, its moving end sweeps once through the authored points
/// (local to its object) while the beam is drawn from height 15 straight down onto it; after the last point
/// the beam goes out at the end of that frame and the end three frames later.
/// </summary>
public sealed class SkillLaserLogic : Component
{
    const float SkyHeight = 15f;
    const float Reached = 0.01f;

    public Transform moveLaser = null!;
    public LineRenderer laserLine = null!;
    public List<Vector2> positions = new();
    public float speed = 5f;
    public int currentPositionIndex;
    public bool finishMove = true;

    /// <summary>A pooled beam sweeps afresh every time its object is shown.</summary>
    protected override void OnEnable() => StartMove();

    public void StartMove()
    {
        currentPositionIndex = 0;
        finishMove = false;
        laserLine.Enabled = true;
        moveLaser.GameObject.SetActive(true);
        Draw();
    }

    protected override void Update()
    {
        if (positions.Count == 0 || finishMove) return;
        var point = positions[currentPositionIndex];
        moveLaser.LocalPosition = SkillPath.MoveTowards(moveLaser.LocalPosition, point, speed * Engine.Time.DeltaTime);
        Draw();
        if (Vector2.Distance(moveLaser.LocalPosition, point) > Reached) return;
        currentPositionIndex++;
        if (currentPositionIndex < positions.Count) return;
        currentPositionIndex = 0;
        finishMove = true;
        StartRoutine(HideLater());
    }

    void Draw()
    {
        var end = moveLaser.Position;
        laserLine.SetPosition(0, new Vector2(end.X, SkyHeight));
        laserLine.SetPosition(1, end);
    }

    IEnumerator HideLater()
    {
        yield return WaitForEndOfFrame.Instance;
        laserLine.Enabled = false;
        for (var i = 0; i < 3; i++) yield return null;
        moveLaser.GameObject.SetActive(false);
    }
}

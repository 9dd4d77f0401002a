namespace BaseGame;

/// <summary>One falling star of the chapter-win popup: it sinks a unit a second of game time until it is no longer above its end, then goes back to its pool.</summary>
public sealed class StarFall : Component
{
    public const float Speed = 1f;

    public Transform? end;
    public Stack<GameObject>? pool;

    protected override void Update()
    {
        var t = Transform;
        t.Position -= new Vector2(0, Speed * Engine.Time.DeltaTime);
        if (end != null && t.Position.Y > end.Position.Y) return;
        GameObject.SetActive(false);
        pool?.Push(GameObject);
    }
}

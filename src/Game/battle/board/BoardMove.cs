using System.Collections;

namespace GameBase;

/// <summary>
/// Slides a transform to a world point over a span of game time, then calls back. Hosted by the board, so
/// it outlives the cannon it moves: a cannon gone before the end is simply no longer moved.
/// </summary>
public static class BoardMove
{
    public static IEnumerator To(Transform mover, Vector2 to, float seconds, Action done)
    {
        var from = mover.Position;
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            yield return null;
            elapsed += GameEngine.Current.Time.DeltaTime;
            if (!GameObject.Alive(mover.GameObject)) continue;
            var t = Math.Min(1f, elapsed / seconds);
            mover.Position = Vector2.Lerp(from, to, t);
        }
        done();
    }
}

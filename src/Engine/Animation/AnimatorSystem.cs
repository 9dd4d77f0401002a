/*
 * Keeps a registry of animators without duplicates and, each frame, walks a copy of it, advancing
 * those that are running and logging whatever one throws.
 */
namespace Ramparts.Engine.Animation;

/// <summary>Moves every enabled animator on once per frame, after the late hooks.</summary>
public sealed class AnimatorSystem : IEngineSystem
{
    readonly List<Animator> animators = new();
    Animator[] buffer = Array.Empty<Animator>();

    public static AnimatorSystem Of(GameEngine engine) => engine.System<AnimatorSystem>();

    public int Count => animators.Count;

    internal void Add(Animator a)
    {
        if (!animators.Contains(a)) animators.Add(a);
    }

    internal void Remove(Animator a) => animators.Remove(a);

    public void Frame(GameEngine engine)
    {
        var n = animators.Count;
        if (n == 0) return;
        if (buffer.Length < n) buffer = new Animator[Math.Max(n, buffer.Length * 2)];
        // Advance may lead to animators being added or removed, so the walk uses this copy.
        animators.CopyTo(buffer);
        for (var i = 0; i < n; i++)
        {
            var a = buffer[i];
            // Drops the reference so the reused buffer does not keep a removed animator alive.
            buffer[i] = null!;
            if (!a.IsActiveAndEnabled) continue;
            try { a.Advance(engine.Time); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
    }

    public void Reset() => animators.Clear();
}

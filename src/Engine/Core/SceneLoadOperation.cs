namespace Ramparts.Engine;

/// <summary>A running asynchronous scene load; progress rises from 0 to 1 over a few frames.</summary>
public sealed class SceneLoadOperation
{
    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    internal int framesLeft;
    internal readonly int frames;

    internal SceneLoadOperation(string name, int frames)
    {
        SceneName = name;
        this.frames = Math.Max(1, frames);
        framesLeft = this.frames;
    }
}

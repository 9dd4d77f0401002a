namespace Ramparts.Engine;

/// <summary>
/// A part of the engine that runs every frame or every fixed step (physics, tweens, animators).
/// Systems register themselves on the engine when first used.
/// </summary>
public interface IEngineSystem
{
    /// <summary>Runs once per fixed step, after the components' fixed-step hooks.</summary>
    void FixedStep(GameEngine engine) { }
    /// <summary>Runs once per frame, after the late hooks and before end-of-frame routines.</summary>
    void Frame(GameEngine engine) { }
    /// <summary>Forgets everything (a fresh engine for a test).</summary>
    void Reset() { }
}

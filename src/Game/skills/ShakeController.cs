using Ramparts.Engine.Tweens;
using Utils;

namespace Game.Skill;

/// <summary>
/// Shakes the view once for explosions, emitter strikes and boss entrances: a position shake of its
/// transform, fading out, after which the transform is put back where it stood when the controller was
/// made. Shakes that overlap each put it back as they end.
/// </summary>
public sealed class ShakeController : Singleton<ShakeController>
{
    public float effectDuration = 0.3f;
    public float shakeStrength = 10f;
    public int shakeVibrato = 20;
    public float shakeRandomness = 90f;
    /// <summary>The transform to shake; nothing shakes without one.</summary>
    public Transform? shakeTransforms;
    Vector2 _firstPosition;
    Action putBack = null!;

    public override void OnCreated()
    {
        base.OnCreated();
        putBack = PutBack;
        if (shakeTransforms != null) _firstPosition = shakeTransforms.Position;
    }

    public void DoShake()
    {
        if (shakeTransforms == null || !shakeTransforms.GameObject.Exists) return;
        Engine.Tweens().ShakeOnce(shakeTransforms, effectDuration, new Vector2(shakeStrength, shakeStrength), shakeVibrato, shakeRandomness, putBack);
    }

    void PutBack()
    {
        if (shakeTransforms != null && shakeTransforms.GameObject.Exists) shakeTransforms.Position = _firstPosition;
    }
}

using Utils;

namespace GameBase;

/// <summary>
/// Shakes the object it sits on (the main camera): while a shake runs, each frame puts the object at a
/// random offset within <see cref="shakeAmount"/> of its rest position; the shake time counts down on the
/// game clock, so a paused game keeps shaking until time runs again.
/// </summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    /// <summary>Length of one shake, in seconds.</summary>
    public float shakeDuration = 0.35f;
    /// <summary>Radius of the random offset, in world units.</summary>
    public float shakeAmount = 0.12f;
    public float decreaseFactor = 1f;
    float _shakeDuration;
    Vector2 _originalPos;

    public override void OnCreated()
    {
        base.OnCreated();
        _originalPos = Transform.Position;
    }

    /// <summary>Starts a shake of the full length, also when one is running.</summary>
    public void Enable() => _shakeDuration = shakeDuration;

    protected override void Update()
    {
        if (_shakeDuration > 0)
        {
            _shakeDuration -= Engine.Time.DeltaTime;
            var offset = Engine.Random.InsideUnitSphere * shakeAmount;
            Transform.LocalPosition = _originalPos + new Vector2(offset.X, offset.Y);
        }
        else
        {
            _shakeDuration = 0;
            Transform.LocalPosition = _originalPos;
        }
    }
}

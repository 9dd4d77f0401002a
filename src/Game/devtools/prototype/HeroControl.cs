/*
 * Drags the hero along x: a press that hits the hero's collider sets a flag, and until release
 * each frame copies the touch's world x to heroObj.
 */
using Ramparts.Engine.Physics;
using Utils;

namespace DovraDemo;

/// <summary>The prototype's hero: pressed, it follows the touch sideways until released; nothing while the skill choice shows.</summary>
public sealed class HeroControl : Singleton<HeroControl>
{
    public const string HeroTag = "Hero";

    public GameObject heroObj = null!;
    bool _heroSelected;
    readonly List<Collider2D> _pointHits = new();

    protected override void Start() => _heroSelected = false;

    protected override void Update()
    {
        if (PopupSelectSkillInGameControl.Instance!.IsActive() || Engine.MainCamera is not { } camera) return;
        var input = Engine.Input;
        var touch = camera.ScreenToWorld(input.PointerPosition);
        // The hit test runs only on the press, so a drag goes on when the touch slides off the
        // hero.
        if (input.PointerDown) _heroSelected = HeroUnder(touch);
        else if (input.PointerUp) _heroSelected = false;
        if (_heroSelected) heroObj.Transform.Position = new Vector2(touch.X, heroObj.Transform.Position.Y);
    }

    bool HeroUnder(Vector2 touch)
    {
        Engine.System<Physics2D>().OverlapPointAll(touch, _pointHits);
        // Board items have trigger colliders too, so the tag decides which hit counts.
        foreach (var hit in _pointHits)
            if (hit.GameObject.CompareTag(HeroTag)) return true;
        return false;
    }
}

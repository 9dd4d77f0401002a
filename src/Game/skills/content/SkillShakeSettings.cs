namespace Game.Skill;

/// <summary>The authored shake of the view: its length in seconds, its strength in world units, how often it swings a second and how far each swing may turn from the last, in degrees.</summary>
public sealed class SkillShakeSettings
{
    public readonly float duration = 0.3f;
    public readonly float strength = 0.12f;
    public readonly int vibrato = 20;
    public readonly float randomness = 90f;
}

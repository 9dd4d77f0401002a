namespace Game.Skill;

/// <summary>Marks an enemy that is a boss.</summary>
public interface IBossEnemy
{
}

namespace GameBase;

/// <summary>An enemy template of the spawner: the enemy id and the name its factory is registered under.</summary>
public readonly record struct EnemyTemplateRef(int Id, string Template);

namespace Game.Skill;

/// <summary>A placed object as the combat code sees it.</summary>
public interface IEntity
{
    Transform Transform { get; }
    /// <summary>World position.</summary>
    Vector2 Position { get; set; }
    /// <summary>World z rotation in degrees.</summary>
    float Rotation { get; set; }
    bool active { get; set; }
}

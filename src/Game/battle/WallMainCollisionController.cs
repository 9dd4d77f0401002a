using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>On the wall's collider: an enemy that touches the wall starts striking it, and stops when it leaves.</summary>
public sealed class WallMainCollisionController : Component, ICollisionEnter2D, ICollisionExit2D
{
    public void OnCollisionEnter2D(Collision2D collision) => EntityManager.GetEntity(collision)?.AtkWall(true);

    public void OnCollisionExit2D(Collision2D collision) => EntityManager.GetEntity(collision)?.AtkWall(false);
}

namespace GameBase;

/// <summary>The gold-rush enemy: its death drops no gold and counts no kill, in every mode.</summary>
public sealed class EnemyGoldRushControl : EnemyBaseControl
{
    public override void DropItem() { }

    public override void ChangeQuest() { }
}

namespace GameBase;

/// <summary>Puts the battle's overlay on the screen: the panel, the boss bar, the warning banner, the damage view and the boosters.</summary>
public static class BattleHud
{
    public static void Build()
    {
        _ = BattlePanelControl.Instance;
        _ = BossHpControl.Instance;
        _ = GameplayWarningControl.Instance;
        _ = DamageViewControl.Instance;
        _ = BoosterController.Instance;
    }
}

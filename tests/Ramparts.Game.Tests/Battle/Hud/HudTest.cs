using GameBase;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.Battle.Hud;

/// <summary>Game tests of the battle overlay: the player's data loaded, the four HUD singletons and the merge board built.</summary>
public abstract class HudTest : GameTest
{
    protected HudTest()
    {
        DataManager.Instance!.LoadLocalData();
        SumBonuses();
        BattleHud.Build();
        BoardBuilder.Build(Utils.ContentRegistry.Of(Engine).Get(ContentFiles.Board));
        Frames(1);
    }

    protected static BattlePanelControl Panel => BattlePanelControl.Instance!;
    protected static BossHpControl BossBar => BossHpControl.Instance!;
    protected static DamageViewControl DamageView => DamageViewControl.Instance!;
    protected static GameplayWarningControl Warning => GameplayWarningControl.Instance!;

    protected static double Gold
    {
        set => DataManager.Instance!.UserData.Currency.Gold = value;
    }

    /// <summary>The visible damage-number texts, in the order they were made.</summary>
    protected static List<Text> ShownNumbers()
    {
        var list = new List<Text>();
        var canvas = DamageView.dmgTxtCanvas;
        for (var i = 0; i < canvas.ChildCount; i++)
        {
            var go = canvas.GetChild(i).GameObject;
            if (go.ActiveSelf) list.Add(go.GetComponent<DamageNumber>()!.text);
        }
        return list;
    }
}

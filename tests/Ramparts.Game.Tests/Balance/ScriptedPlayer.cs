using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Balance;

/// <summary>
/// A headless player that plays the campaign as a sensible newcomer does. Once a second of game time it
/// merges every equal pair through the board's merge call, buys cannons through the spawn button's call
/// while gold and room allow, and spends the gold left over on the wall; a popup that opened by itself over
/// the battle (the daily gift) it closes unclaimed. It counts the highest stage
/// reached (over chapters), the defeats (a fall back to the block's start) and its own actions. It knows the
/// game already: the tutorials of the stages it plays count as begun.
/// </summary>
public sealed class ScriptedPlayer
{
    readonly GameEngine _engine;
    double _nextAct;
    int _lastStage;

    readonly bool _merges;

    /// <param name="merges">False for a player who never merges, to show what merging is worth.</param>
    public ScriptedPlayer(GameEngine engine, bool merges = true)
    {
        _engine = engine;
        _merges = merges;
        // It has begun the tutorials of the stages it plays (and saves so), so none freezes its play.
        Tutorials.TutorialsBegun.UpTo(50, DataManager.Instance!.UserData.Tutorial);
        DataManager.Instance.SaveTutorial();
    }

    public int HighestStage { get; private set; }
    public int Defeats { get; private set; }
    public int Purchases { get; private set; }
    public int Merges { get; private set; }
    public int WallUpgrades { get; private set; }

    static UserCampaign Campaign => DataManager.Instance!.UserData.Campaign;

    /// <summary>Plays in 1/60 s frames until <paramref name="seconds"/> of game time have passed or the condition holds.</summary>
    public void Play(double seconds, Func<bool>? stopWhen = null)
    {
        var end = _engine.Time.TimeAsDouble + seconds;
        while (_engine.Time.TimeAsDouble < end)
        {
            _engine.Run(1);
            Observe();
            if (_engine.Time.TimeAsDouble >= _nextAct)
            {
                _nextAct = _engine.Time.TimeAsDouble + 1;
                Act();
            }
            if (stopWhen != null && stopWhen()) return;
        }
    }

    void Observe()
    {
        var stage = Campaign.Stage + (Campaign.Chapter - 1) * 50;
        if (stage > HighestStage) HighestStage = stage;
        if (_lastStage > 0 && stage < _lastStage) Defeats++;
        _lastStage = stage;
    }

    void Act()
    {
        ClosePopups();
        var board = SpawnCannonControl.Instance;
        var wall = WallControl.Instance;
        if (board == null || wall == null) return;
        while (_merges && board.HandleAutoMergeProduction())
        {
            Merges++;
            // The merge slides its cannon for a moment; let it land before looking for the next pair.
            _engine.Run((int)Math.Ceiling(SpawnCannonControl.AutoMergeMoveSeconds * 60) + 1);
        }
        while (board.SpawnCannonByGold()) Purchases++;
        if (board.GetSpawnPosEmpty() >= 0 && DataManager.Instance!.UserData.Currency.Gold >= board.SpawnPrice) return;
        while (DataManager.Instance!.UserData.Currency.Gold >= wall.UpgradePrice && wall.UpWall()) WallUpgrades++;
    }

    static void ClosePopups()
    {
        if (TolmarPlugins.PopupManager.Preload()?.parent is not { } popups) return;
        for (var i = 0; i < popups.ChildCount; i++)
            if (popups.GetChild(i).GameObject is { ActiveSelf: true } popup && popup.GetComponent<TolmarPlugins.PopupController>() is { IsHidePending: false } controller)
                controller.ClosePopup();
    }
}

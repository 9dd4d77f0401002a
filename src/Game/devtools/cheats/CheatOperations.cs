using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// What the cheat panel's buttons do. Each calls the operation the game's own screens call (a flying drop,
/// a blessing's advert reward, the battle driver's pause, the craft board's points, ...), so the panel adds
/// no rule of its own beyond the record rewrites of <see cref="CheatRewrites"/>. An amount below 0 is
/// refused with a warning and changes nothing. Routines (a won or lost battle) run on the panel itself.
/// </summary>
public sealed class CheatOperations
{
    readonly Component panel;
    readonly Transform origin;

    /// <param name="panel">The panel's component, which runs the battle-end routines.</param>
    /// <param name="origin">Where the flying drops start.</param>
    public CheatOperations(Component panel, Transform origin)
    {
        this.panel = panel;
        this.origin = origin;
    }

    static DataManager Data => DataManager.Instance!;
    static DropItemUIControl Drops => DropItemUIControl.Instance!;
    Vector2 From => origin.Position;

    /// <summary>A speed factor the engine can run at: a finite number above 0.</summary>
    public static bool IsSpeedFactor(float factor) => factor > 0 && float.IsFinite(factor);

    /// <summary>Runs the operation of <paramref name="button"/> with its argument.</summary>
    public void Run(CheatButton button)
    {
        var n = button.amount;
        switch (button.action)
        {
            case CheatAction.AddGem: AddGem(n); break;
            case CheatAction.AddGold: AddGold(n); break;
            case CheatAction.AddBoosterDrone: AddBoosterDrone(n); break;
            case CheatAction.AddBoosterTomahawk: AddBoosterTomahawk(n); break;
            case CheatAction.AddBoosterDrill: AddBoosterDrill(n); break;
            case CheatAction.AddSpin: AddSpin(n); break;
            case CheatAction.AddKeyBossRush: AddKeyBossRush(n); break;
            case CheatAction.AddKeyGoldRush: AddKeyGoldRush(n); break;
            case CheatAction.AddKeyZombieKing: AddKeyZombieKing(n); break;
            case CheatAction.AddKeyZombieVillage: AddKeyZombieVillage(n); break;
            case CheatAction.BlessingX2Gold: BlessingX2Gold(); break;
            case CheatAction.BlessingX2Atk: BlessingX2Atk(); break;
            case CheatAction.BlessingX2Speed: BlessingX2Speed(); break;
            case CheatAction.CheatGameSpeed: CheatGameSpeed(button.factor); break;
            case CheatAction.AutoMerge: AutoMerge(); break;
            case CheatAction.PauseGame: PauseGame(); break;
            case CheatAction.ResumeGame: ResumeGame(); break;
            case CheatAction.NextStage: NextStage(); break;
            case CheatAction.WinGame: WinGame(); break;
            case CheatAction.LoseGame: LoseGame(); break;
            case CheatAction.AddEnergyCraft: AddEnergyCraft(n); break;
            case CheatAction.AddResearchPoint: AddResearchPoint(n); break;
            case CheatAction.AddWallPoint: AddWallPoint(n); break;
            case CheatAction.AddMasteryPoint: AddMasteryPoint(n); break;
            case CheatAction.AddPointQuest7Days: AddPointQuest7Days(n); break;
            case CheatAction.PassTutorial: PassTutorial(); break;
            case CheatAction.NextDay: NextDay(); break;
            case CheatAction.SetTestCase: SetTestCase(n); break;
        }
    }

    public void AddGem(int amount)
    {
        if (Accepts(amount, nameof(AddGem))) Drops.DropGem(amount, From);
    }

    public void AddGold(int amount)
    {
        if (Accepts(amount, nameof(AddGold))) Drops.DropGold(amount, From);
    }

    public void AddBoosterDrone(int amount)
    {
        if (Accepts(amount, nameof(AddBoosterDrone))) Drops.DropSkillDrone(amount, From);
    }

    public void AddBoosterTomahawk(int amount)
    {
        if (Accepts(amount, nameof(AddBoosterTomahawk))) Drops.DropSkillTomahawk(amount, From);
    }

    public void AddBoosterDrill(int amount)
    {
        if (Accepts(amount, nameof(AddBoosterDrill))) Drops.DropSkillDrill(amount, From);
    }

    public void AddSpin(int amount)
    {
        if (!Accepts(amount, nameof(AddSpin))) return;
        var spin = Data.UserData.RouletteSpin;
        spin.Remaining = SavedCount.Add(spin.Remaining, amount);
        spin.Save();
        SpinManager.Instance!.ReloadData();
    }

    public void AddKeyBossRush(int amount) => AddKeys(DungeonKey.BossRush, amount, nameof(AddKeyBossRush));
    public void AddKeyGoldRush(int amount) => AddKeys(DungeonKey.GoldRush, amount, nameof(AddKeyGoldRush));
    public void AddKeyZombieKing(int amount) => AddKeys(DungeonKey.ZombieKing, amount, nameof(AddKeyZombieKing));
    public void AddKeyZombieVillage(int amount) => AddKeys(DungeonKey.ZombieVillage, amount, nameof(AddKeyZombieVillage));

    /// <summary>Adds keys of one mode and saves them, then redraws the dungeon hub's cards when it shows, and the badges the keys light in any case.</summary>
    void AddKeys(DungeonKey mode, int amount, string cheat)
    {
        if (!Accepts(amount, cheat)) return;
        DungeonKeys.Add(mode, amount);
        var hub = DungeonPanelControl.Instance!;
        hub.UpdateUIData();
        hub.UpdateNotify();
    }

    public void BlessingX2Gold() => BlessingManager.Instance!.Activate(BlessingKind.Gold);
    public void BlessingX2Atk() => BlessingManager.Instance!.Activate(BlessingKind.Atk);
    public void BlessingX2Speed() => BlessingManager.Instance!.Activate(BlessingKind.Speed);

    /// <summary>Multiplies the game speed by <paramref name="factor"/> until the home scene is loaded again, through every later resume.</summary>
    public void CheatGameSpeed(float factor)
    {
        if (!IsSpeedFactor(factor))
        {
            Log.Warning($"Cheat {nameof(CheatGameSpeed)} refused the factor {factor.ToString(CultureInfo.InvariantCulture)}: it must be above 0.");
            return;
        }
        var blessings = BlessingManager.Instance!;
        blessings.cheatSpeed = factor;
        panel.Engine.Time.TimeScale = blessings.CurrentTimeScale();
    }

    public void AutoMerge() => AutoProductionManager.Instance!.EnableBoost();

    public void PauseGame() => GamePlayController.Instance!.PauseGame();
    public void ResumeGame() => GamePlayController.Instance!.ResumeGame();
    public void NextStage() => GamePlayController.Instance!.CheatNextStage();
    public void WinGame() => panel.StartRoutine(GamePlayController.Instance!.WinChapter());
    public void LoseGame() => panel.StartRoutine(GamePlayController.Instance!.GameOver());

    public void AddEnergyCraft(int amount)
    {
        if (Accepts(amount, nameof(AddEnergyCraft))) CraftManager.Instance!.AddEnergyReward(amount);
    }

    public void AddResearchPoint(int amount)
    {
        if (Accepts(amount, nameof(AddResearchPoint))) CraftManager.Instance!.AddResearchPoint(amount);
    }

    public void AddWallPoint(int amount)
    {
        if (Accepts(amount, nameof(AddWallPoint))) CraftManager.Instance!.AddWallPoint(amount);
    }

    public void AddMasteryPoint(int amount)
    {
        if (Accepts(amount, nameof(AddMasteryPoint))) CraftManager.Instance!.AddMasteryPoint(amount);
    }

    public void AddPointQuest7Days(int amount)
    {
        if (Accepts(amount, nameof(AddPointQuest7Days))) Quest7DaysManager.Instance!.AddPoint(amount);
    }

    public void PassTutorial()
    {
        CheatRewrites.PassTutorial(Data.UserData);
        StartOver();
    }

    public void NextDay()
    {
        CheatRewrites.NextDay(Data);
        StartOver();
    }

    public void SetTestCase(int testCase)
    {
        if (!Accepts(testCase, nameof(SetTestCase))) return;
        FirebaseRemoteConfigManager.Instance!.SetTestCase(testCase);
        Data.UserData.UserProperty.Save();
        StartOver();
    }

    /// <summary>
    /// Starts the game over from the splash scene on the rewritten records. Every record still waiting for the
    /// save pump is handed to the writer first, since the splash scene reads every record again from its file.
    /// </summary>
    void StartOver()
    {
        Data.SavePendingNow();
        panel.Engine.Scenes.LoadScene(GameBoot.SplashScene);
    }

    bool Accepts(int amount, string cheat)
    {
        if (amount >= 0) return true;
        Log.Warning($"Cheat {cheat} refused the amount {amount.ToString(CultureInfo.InvariantCulture)}: amounts below 0 are not taken.");
        return false;
    }

    Ramparts.Engine.Diagnostics.Logger Log => panel.Engine.Log;
}

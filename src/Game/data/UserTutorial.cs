using VarnLib;

namespace GameBase;

/// <summary>One flag per scripted tutorial, set when that tutorial begins.</summary>
public sealed class UserTutorial : ICheckedRecord<UserTutorial>
{
    bool claimQuest;
    // Whether the claim-quest flag was given a value (by the file or by the game) since the record was made.
    bool claimQuestGiven;

    public bool TutSpawnCannon { get; set; }
    /// <summary>The flag the start-up's start-over rule decides on.</summary>
    public bool TutClaimQuest
    {
        get => claimQuest;
        set
        {
            claimQuest = value;
            claimQuestGiven = true;
        }
    }
    public bool TutMergeCannon { get; set; }
    public bool TutUpgradeWall { get; set; }
    public bool TutUnlockSlotEquipCannon { get; set; }
    public bool TutEquipCannon { get; set; }
    public bool TutUnlockPosSpawnCannon { get; set; }
    public bool TutSummonCannon { get; set; }
    public bool TutUpgradeCannon { get; set; }
    public bool TutAutoProduction { get; set; }
    public bool TutSummonTechPart { get; set; }
    public bool TutUpgradeTechPart { get; set; }
    public bool TutUnlockSlotEquipTechPart { get; set; }
    public bool TutEquipTechPart { get; set; }
    public bool TutBlessing { get; set; }
    public bool TutSummonGear { get; set; }
    public bool TutUpgradeGearAtk { get; set; }
    public bool TutUpgradeGearHp { get; set; }
    public bool TutPlayBossRush { get; set; }
    public bool TutPlayCraft { get; set; }
    public bool TutUpgradeResearch { get; set; }
    public bool TutFortressMastery { get; set; }
    public bool TutRollTrail { get; set; }

    /// <summary>
    /// A file without the claim-quest flag is not taken up whole: the game always writes it, and read as false it
    /// would let the start-over rule wipe a player who is past the first quest. The flags a later version added
    /// may be missing from an older file, and read as not begun.
    /// </summary>
    public void CheckAfterRead(UserTutorial fresh, RecordCheck check)
    {
        if (!claimQuestGiven) check.Note(nameof(TutClaimQuest) + " was missing");
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}

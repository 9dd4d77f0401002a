using GameBase;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The splash scene's start-over rule: a player who bought a cannon with gold before the claim-quest
/// tutorial began starts over. Only a tutorial record read whole from its file may decide it: a missing,
/// refused or mended one says nothing about the tutorials the player began, and a wipe is not undone.
/// </summary>
public static class StartOverRule
{
    public static bool Applies(UserData data, RecordRead tutorialRead) =>
        tutorialRead == RecordRead.Whole && data.CannonSpawn.SpawnCounter >= 1 && !data.Tutorial.TutClaimQuest;
}

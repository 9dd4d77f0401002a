namespace GameBase;

/// <summary>The whole-value remote-configuration keys the apply step recognises, by their exact texts.</summary>
public enum FirebaseRemoteConfigKey
{
    _initHP = 0,
    _increaseHP = 1,
    _initATK = 2,
    _increaseATK = 3,
    spawnTimes = 4,
    questType = 5,
    caseTest = 6,
}

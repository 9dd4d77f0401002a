/*
 * Numbers the sounds that clip entries, cooldowns and play requests are keyed by. The clip library
 * casts 1000 plus 1 to 11 to this enum, so kind 3 becomes CANNON_003_ATK; renumbering a shot would
 * part it from its clip.
 */
namespace GameBase;

public sealed partial class SoundManager
{
    /// <summary>The music and sound effects; a cannon kind's shot is 1000 plus the kind's number.</summary>
    public enum SoundId
    {
        BG_MUSIC = 0,
        BUTTON_CLICKED = 1,
        COIN_IN_GAME = 2,
        GAME_WIN = 3,
        GAME_LOSE = 4,
        ENEMY_ATTACK = 100,
        ENEMY_DIE = 101,
        BOSS_DIE = 102,
        GAME_WARNING = 103,
        CANNON_SPAWN = 1000,
        CANNON_001_ATK = 1001,
        CANNON_002_ATK = 1002,
        CANNON_003_ATK = 1003,
        CANNON_004_ATK = 1004,
        CANNON_005_ATK = 1005,
        CANNON_006_ATK = 1006,
        CANNON_007_ATK = 1007,
        CANNON_008_ATK = 1008,
        CANNON_009_ATK = 1009,
        CANNON_010_ATK = 1010,
        CANNON_011_ATK = 1011,
    }
}

namespace Game.Npc;

/// <summary>
/// Stand-in for the villain's animator states until his animation controller is built: the values
/// of the animator integer "State".
/// </summary>
public enum EnemyState
{
    IDLE = 0,
    Walk = 1,
    Run = 2,
    BrushingTeeth = 3,
    Crying = 4,
    Dancing = 5,
    DeathByFire = 6,
    GetHitAndCutDown = 7,
    GettingOutOfPool = 8,
    JumpingIntoPool = 9,
    Kick = 10,
    Attack = 11,
    RunLeft = 12,
    RunRight = 13,
    Scared = 14,
    Scream = 15,
    ShakeTheLadder = 16,
    SneakWalk = 17,
    SuperMagic = 18,
    Swimming = 19,
    ZombieRunning = 20,
}

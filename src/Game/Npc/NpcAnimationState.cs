namespace Game.Npc;

/// <summary>The values of a household character's animator integer "State".</summary>
public enum NpcAnimationState
{
    IDLE = 0,
    WALK = 1,
    RUN = 2,
    SIT_WORK = 3,
    SIT_LAUGH = 4,
    STAND_LAUGHT = 5,
    SIT = 6,
    SIT_TALK = 7,
    Take_Flower = 8,
}

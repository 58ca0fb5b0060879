/*
 * Pairs household states with pose functions, lengths and footfall times, in the table
 * HouseholdRig hands to CharacterAnimator.Create.
 */
using Game.Npc;
using static Game.Scenes.Characters.CharacterMotions;

namespace Game.Scenes.Characters;

/// <summary>A household character's clips, one per value of <see cref="NpcAnimationState"/>.</summary>
public static class HouseholdClips
{
    /// <summary>
    /// Footfalls lie half a pass apart, one per foot: 0.57 - 0.02 is half of 1.1 for the walk, so
    /// changing a length means moving its steps too.
    /// </summary>
    public static readonly CharacterClip[] All =
    [
        Clip(NpcAnimationState.IDLE, Idle, 3f),
        Clip(NpcAnimationState.WALK, Walk, 1.1f, true, 0.02f, 0.57f),
        Clip(NpcAnimationState.RUN, Run, 0.6f, true, 0.02f, 0.32f),
        Clip(NpcAnimationState.SIT_WORK, SitWork, 2f),
        Clip(NpcAnimationState.SIT_LAUGH, SitLaugh, 1.2f),
        Clip(NpcAnimationState.STAND_LAUGHT, StandLaugh, 1.2f),
        Clip(NpcAnimationState.SIT, Sit, 4f),
        Clip(NpcAnimationState.SIT_TALK, SitTalk, 2.4f),
        Clip(NpcAnimationState.Take_Flower, TakeFlower, 2.5f, false),
    ];

    private static CharacterClip Clip(NpcAnimationState state, CharacterMotion motion, float seconds, bool loop = true, params float[] steps) =>
        new(state.ToString(), (int)state, motion, seconds, loop, steps);
}

/*
 * Supplies the table of animation clips that VillainRig hands to CharacterAnimator.Create for the
 * villain's animator. Each row pairs an EnemyState with a motion imported from CharacterMotions,
 * and Clip turns the row into a CharacterClip.
 */
using Game.Npc;
using static Game.Scenes.Characters.CharacterMotions;

namespace Game.Scenes.Characters;

/// <summary>The villain's clips, one per value of <see cref="EnemyState"/>.</summary>
public static class VillainClips
{
    /// <summary>
    /// Where a row gives two step values, they lie half the clip's length apart: Walk lasts 1.1, so
    /// 0.02 is followed by 0.02 + 0.55 = 0.57. Change a length and its steps must move too.
    /// </summary>
    public static readonly CharacterClip[] All =
    [
        Clip(EnemyState.IDLE, Idle, 3f),
        Clip(EnemyState.Walk, Walk, 1.1f, true, 0.02f, 0.57f),
        Clip(EnemyState.Run, Run, 0.6f, true, 0.02f, 0.32f),
        Clip(EnemyState.BrushingTeeth, BrushingTeeth, 1.2f),
        Clip(EnemyState.Crying, Crying, 1.6f),
        Clip(EnemyState.Dancing, Dancing, 1f),
        Clip(EnemyState.DeathByFire, DeathByFire, 0.8f),
        Clip(EnemyState.GetHitAndCutDown, GetHitAndCutDown, 1.4f, false),
        Clip(EnemyState.GettingOutOfPool, GettingOutOfPool, 2f, false),
        Clip(EnemyState.JumpingIntoPool, JumpingIntoPool, 1.2f, false),
        Clip(EnemyState.Kick, Kick, 0.9f),
        Clip(EnemyState.Attack, Attack, 1f),
        Clip(EnemyState.RunLeft, RunLeft, 0.6f, true, 0.02f, 0.32f),
        Clip(EnemyState.RunRight, RunRight, 0.6f, true, 0.02f, 0.32f),
        Clip(EnemyState.Scared, Scared, 0.5f),
        Clip(EnemyState.Scream, Scream, 0.5f),
        Clip(EnemyState.ShakeTheLadder, ShakeTheLadder, 0.5f),
        Clip(EnemyState.SneakWalk, SneakWalk, 1.6f, true, 0.05f, 0.85f),
        Clip(EnemyState.SuperMagic, SuperMagic, 1.5f),
        Clip(EnemyState.Swimming, Swimming, 1.4f),
        Clip(EnemyState.ZombieRunning, ZombieRunning, 0.7f, true, 0.02f, 0.37f),
    ];

    /// <summary>
    /// Name and number both come from the enum member, so renaming or renumbering a state changes
    /// its clip. Omitted steps arrive as an empty array.
    /// </summary>
    private static CharacterClip Clip(EnemyState state, CharacterMotion motion, float seconds, bool loop = true, params float[] steps) =>
        new(state.ToString(), (int)state, motion, seconds, loop, steps);
}

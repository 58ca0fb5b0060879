/*
 * Computes the pose of a character at one moment of a clip, where t runs from 0 to 1 over the
 * pass. CharacterAnimator calls a motion through its delegate and then writes the pose to the
 * joints. Each method first resets the pose to Rest and then sets only the joints it moves, so it
 * keeps no state and the same t gives the same pose. Repeating moves are built on Wave and
 * Tremble, one-time moves on Ramp windows multiplied together.
 */
namespace Game.Scenes.Characters;

// Moves on the spot: chores, feelings, fights and tricks.
public static partial class CharacterMotions
{
    public static void BrushingTeeth(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        p.ArmRPitch = -140f;
        p.ArmRRoll = -28f + 10f * Wave(t, 4f);
        p.HeadPitch = -8f;
        p.TorsoYaw = 3f * Wave(t, 4f);
    }

    /// <summary>
    /// Adding 1 to the wave keeps HipsDrop between 0 and 0.04, so the sobbing hips never go above
    /// their rest height.
    /// </summary>
    public static void Crying(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        p.HeadPitch = 32f;
        p.TorsoPitch = 14f;
        p.ArmLPitch = -128f;
        p.ArmLRoll = 22f;
        p.ArmRPitch = -128f;
        p.ArmRRoll = -22f;
        float sob = 4f * Tremble(t, 6f);
        p.TorsoRoll = sob;
        p.HipsDrop = 0.02f * (1f + Wave(t, 3f));
    }

    /// <summary>
    /// The torso and head hang below the hips and add to their roll: at a wave of 1 the hips lean
    /// 12, the torso about -6 and the head about 8, which gives the sway its counter-movement.
    /// Clamping the wave and its negative at 0 lifts one leg at a time.
    /// </summary>
    public static void Dancing(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        p.HipsRoll = 12f * Wave(t);
        p.HipsYaw = 20f * Wave(t, 0.5f);
        p.TorsoRoll = -18f * Wave(t);
        p.ArmLPitch = -150f + 30f * Wave(t, 2f);
        p.ArmLRoll = -20f;
        p.ArmRPitch = -150f - 30f * Wave(t, 2f);
        p.ArmRRoll = 20f;
        p.LegLPitch = -20f * MathF.Max(0f, Wave(t));
        p.LegRPitch = -20f * MathF.Max(0f, -Wave(t));
        p.HipsDrop = 0.06f * (0.5f + 0.5f * Wave(t, 2f));
        p.HeadRoll = 14f * Wave(t);
    }

    /// <summary>
    /// The absolute wave peaks whenever either leg is at its highest, so the body hops with each
    /// kick of the left or right leg.
    /// </summary>
    public static void DeathByFire(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        p.ArmLPitch = -160f + 50f * Wave(t, 2f);
        p.ArmLRoll = -40f + 30f * Wave(t, 3f);
        p.ArmRPitch = -160f - 50f * Wave(t, 2f);
        p.ArmRRoll = 40f - 30f * Wave(t, 3f, 0.3f);
        p.HeadPitch = -30f;
        p.HeadYaw = 30f * Wave(t, 2f);
        p.TorsoRoll = 10f * Tremble(t, 5f);
        p.LegLPitch = -30f * MathF.Max(0f, Wave(t, 2f));
        p.LegRPitch = -30f * MathF.Max(0f, -Wave(t, 2f));
        p.HipsDrop = -0.05f * MathF.Abs(Wave(t, 2f));
    }

    /// <summary>
    /// The recoil peaks at 0.2 and is gone by 0.45, while the fall already starts at 0.3, so the
    /// two blend. From 0.9 on the body stays down: the hips have dropped 0.78 of their 0.9 height.
    /// </summary>
    public static void GetHitAndCutDown(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float hit = Ramp(t, 0f, 0.2f) * (1f - Ramp(t, 0.2f, 0.45f));
        float fall = Ramp(t, 0.3f, 0.9f);
        p.TorsoPitch = -25f * hit + 10f * fall;
        p.HeadPitch = -35f * hit;
        p.ArmLRoll = -6f - 60f * hit;
        p.ArmRRoll = 6f + 60f * hit;
        p.HipsDrop = 0.78f * fall;
        p.HipsPitch = -80f * fall;
        p.LegLPitch = -85f * fall;
        p.LegRPitch = -70f * fall;
        p.ArmLPitch = -40f * fall;
        p.ArmRPitch = -20f * fall;
    }

    /// <summary>
    /// Starts with the hips dropped by 0.9, the full CharacterBody.HipHeight, and rises to
    /// standing. The left leg steps up by 0.6, holds until 0.7 and is back down at the end.
    /// </summary>
    public static void GettingOutOfPool(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float up = Ramp(t, 0.15f, 0.85f);
        p.HipsDrop = 0.9f * (1f - up);
        p.HipsForward = -0.3f * (1f - up);
        p.TorsoPitch = 45f * (1f - up);
        p.ArmLPitch = -100f * (1f - up) + -10f;
        p.ArmRPitch = -100f * (1f - up) + -10f;
        p.LegLPitch = -100f * Ramp(t, 0.4f, 0.6f) * (1f - Ramp(t, 0.7f, 1f));
        p.HeadPitch = -15f * (1f - up);
    }

    public static void JumpingIntoPool(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float crouch = Ramp(t, 0f, 0.35f) * (1f - Ramp(t, 0.35f, 0.5f));
        float dive = Ramp(t, 0.4f, 1f);
        // The sine is 0 at both ends of the dive, so the hips arc up by 0.4 midway and come back
        // to rest height at t = 1.
        p.HipsDrop = 0.22f * crouch - 0.4f * MathF.Sin(MathF.PI * dive);
        p.HipsForward = 1.2f * dive;
        p.HipsPitch = 85f * dive;
        p.TorsoPitch = 30f * crouch;
        p.ArmLPitch = 40f * crouch - 175f * dive;
        p.ArmRPitch = 40f * crouch - 175f * dive;
        p.LegLPitch = -40f * crouch;
        p.LegRPitch = -40f * crouch;
    }

    public static void Kick(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        // Half a sine turns one ramp into a rise and a fall: 0 at 0.25, full when the ramp is
        // halfway, 0 again at 0.75.
        float kick = MathF.Sin(MathF.PI * Ramp(t, 0.25f, 0.75f));
        // The leg swings back to 25 by 0.25, and that wind-up fades by 0.4 while the kick takes
        // over towards -95.
        p.LegRPitch = 25f * Ramp(t, 0f, 0.25f) * (1f - Ramp(t, 0.25f, 0.4f)) - 95f * kick;
        p.TorsoPitch = -18f * kick;
        p.ArmLPitch = 30f * kick;
        p.ArmLRoll = -35f * kick - 6f;
        p.ArmRPitch = 40f * kick;
        p.ArmRRoll = 35f * kick + 6f;
        p.HeadPitch = 12f * kick;
    }

    public static void Attack(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float raise = Ramp(t, 0f, 0.45f);
        float strike = Ramp(t, 0.5f, 0.65f) * (1f - Ramp(t, 0.8f, 1f));
        // Strike blends between two arm angles: -175 while raised (0.45 to 0.5) and -60 while the
        // blow holds (0.65 to 0.8). Raise stays at 1, so the arms are back at -175 when strike has
        // faded at t = 1.
        float arms = -175f * raise * (1f - strike) - 60f * strike;
        p.ArmLPitch = arms;
        p.ArmRPitch = arms;
        p.ArmLRoll = 12f;
        p.ArmRRoll = -12f;
        p.TorsoPitch = -12f * raise * (1f - strike) + 30f * strike;
        p.HeadPitch = 10f * strike;
        p.LegLPitch = -25f;
        p.LegRPitch = 15f;
    }

    /// <summary>
    /// One tremble drives head, arms and torso together; the arms take it with opposite signs, so
    /// at 1 they stand at -134 and -146.
    /// </summary>
    public static void Scared(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float shake = Tremble(t, 8f);
        p.HipsDrop = 0.2f;
        p.LegLPitch = -35f;
        p.LegRPitch = -35f;
        p.TorsoPitch = 22f;
        p.HeadPitch = 20f + 4f * shake;
        p.ArmLPitch = -140f + 6f * shake;
        p.ArmLRoll = 30f;
        p.ArmRPitch = -140f - 6f * shake;
        p.ArmRRoll = -30f;
        p.TorsoRoll = 3f * shake;
    }

    public static void Scream(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float shake = Tremble(t, 10f);
        p.TorsoPitch = -16f;
        p.HeadPitch = -38f + 5f * shake;
        p.ArmLRoll = -70f + 8f * shake;
        p.ArmRRoll = 70f - 8f * shake;
        p.ArmLPitch = -30f;
        p.ArmRPitch = -30f;
        p.LegLPitch = -12f;
        p.LegRPitch = 12f;
    }

    public static void ShakeTheLadder(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float shove = Wave(t, 2f);
        p.ArmLPitch = -85f + 12f * shove;
        p.ArmRPitch = -85f + 12f * shove;
        p.TorsoPitch = 10f + 8f * shove;
        // The hips move against the shove: at 1 the arms are at -73 and the torso at 18, while the
        // hips sit 0.04 back.
        p.HipsForward = -0.04f * shove;
        p.LegLPitch = -20f;
        p.LegRPitch = 20f;
        p.HeadPitch = -25f;
    }

    public static void SuperMagic(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        // One full turn per pass, so t = 1 faces the same way as t = 0 and a loop shows no jump.
        // The whole figure turns, as every other joint hangs below the hips.
        p.HipsYaw = 360f * t;
        p.ArmLPitch = -170f;
        p.ArmLRoll = -30f + 20f * Wave(t, 3f);
        p.ArmRPitch = -170f;
        p.ArmRRoll = 30f - 20f * Wave(t, 3f);
        p.HeadPitch = -30f;
        p.HipsDrop = -0.08f * MathF.Abs(Wave(t));
    }
}

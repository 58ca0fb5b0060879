namespace Game.Scenes.Characters;

/// <summary>Fills a pose for the clip time <paramref name="t"/> (0 to 1 over one pass).</summary>
public delegate void CharacterMotion(ref CharacterPose pose, float t);

/// <summary>
/// The body's moves, one per thing a character does, each readable at a glance from across a
/// room: gaits swing arms against legs, actions raise the arms where the hands work, and the
/// alarmed ones lean and shake. Household characters and the dog's owner reuse them.
/// </summary>
public static partial class CharacterMotions
{
    private const float Tau = MathF.PI * 2f;

    private static float Wave(float t, float cycles = 1f, float phase = 0f) => MathF.Sin(Tau * (t * cycles + phase));

    // Quick, small shaking for fear and fury.
    private static float Tremble(float t, float cycles) => MathF.Sin(Tau * t * cycles) * MathF.Cos(Tau * t * cycles * 0.37f);

    private static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0f, 1f);

    public static void Idle(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        p.TorsoPitch = 1.5f * Wave(t);
        p.HeadYaw = 12f * Wave(t, 1f, 0.25f);
        p.ArmLPitch = 3f * Wave(t);
        p.ArmRPitch = -3f * Wave(t);
    }

    /// <summary>A gait: legs swing by <paramref name="leg"/>, arms against them by <paramref name="arm"/>, two steps a pass.</summary>
    private static void Gait(ref CharacterPose p, float t, float leg, float arm, float lean, float bob)
    {
        p = CharacterPose.Rest;
        float s = Wave(t);
        p.LegLPitch = -leg * s;
        p.LegRPitch = leg * s;
        p.ArmLPitch = arm * s;
        p.ArmRPitch = -arm * s;
        p.TorsoPitch = lean;
        p.TorsoYaw = 4f * s;
        p.HipsDrop = bob * (0.5f + 0.5f * MathF.Cos(Tau * t * 2f));
    }

    public static void Walk(ref CharacterPose p, float t) => Gait(ref p, t, 26f, 22f, 3f, 0.03f);

    public static void Run(ref CharacterPose p, float t)
    {
        Gait(ref p, t, 48f, 55f, 16f, 0.07f);
        p.HeadPitch = -10f;
    }

    public static void RunLeft(ref CharacterPose p, float t)
    {
        Run(ref p, t);
        p.HipsRoll = 10f;
        p.TorsoYaw -= 25f;
        p.HeadYaw = -35f;
    }

    public static void RunRight(ref CharacterPose p, float t)
    {
        Run(ref p, t);
        p.HipsRoll = -10f;
        p.TorsoYaw += 25f;
        p.HeadYaw = 35f;
    }

    public static void SneakWalk(ref CharacterPose p, float t)
    {
        Gait(ref p, t, 30f, 8f, 28f, 0.04f);
        p.HipsDrop += 0.16f;
        p.LegLPitch -= 20f;
        p.LegRPitch -= 20f;
        p.ArmLPitch = -50f;
        p.ArmRPitch = -50f;
        p.HeadPitch = -22f;
    }

    public static void ZombieRunning(ref CharacterPose p, float t)
    {
        Gait(ref p, t, 34f, 0f, 10f, 0.05f);
        p.ArmLPitch = -88f + 6f * Wave(t, 2f);
        p.ArmRPitch = -88f - 6f * Wave(t, 2f);
        p.HeadRoll = 20f;
        p.HeadPitch = 15f;
        p.TorsoRoll = 6f * Wave(t);
    }

    public static void Swimming(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        p.HipsDrop = 0.55f;
        p.HipsPitch = 80f;
        p.HeadPitch = -55f;
        p.ArmLPitch = -360f * t;
        p.ArmRPitch = -360f * t - 180f;
        p.LegLPitch = 15f * Wave(t, 3f);
        p.LegRPitch = -15f * Wave(t, 3f);
    }
}

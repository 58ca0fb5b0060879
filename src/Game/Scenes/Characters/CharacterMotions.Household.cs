namespace Game.Scenes.Characters;

// The household's moves at their stops: sitting at work, laughing, talking, picking a flower.
public static partial class CharacterMotions
{
    /// <summary>Seated on a chair of knee height: hips down, legs straight ahead, hands in the lap.</summary>
    public static void Sit(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        p.HipsDrop = 0.42f;
        p.LegLPitch = -85f;
        p.LegRPitch = -85f;
        p.ArmLPitch = -35f;
        p.ArmRPitch = -35f;
        p.TorsoPitch = 2f * Wave(t);
        p.HeadYaw = 8f * Wave(t, 1f, 0.3f);
    }

    public static void SitWork(ref CharacterPose p, float t)
    {
        Sit(ref p, t);
        p.TorsoPitch = 12f;
        p.HeadPitch = 18f;
        p.ArmLPitch = -70f + 6f * Wave(t, 6f);
        p.ArmRPitch = -70f - 6f * Wave(t, 6f, 0.25f);
        p.HeadYaw = 0f;
    }

    public static void SitLaugh(ref CharacterPose p, float t)
    {
        Sit(ref p, t);
        float shake = Tremble(t, 5f);
        p.TorsoPitch = -10f + 6f * shake;
        p.HeadPitch = -18f + 5f * shake;
        p.ArmRPitch = -50f;
        p.ArmRRoll = -20f;
    }

    public static void SitTalk(ref CharacterPose p, float t)
    {
        Sit(ref p, t);
        p.ArmRPitch = -60f + 25f * Wave(t, 2f);
        p.ArmRRoll = 15f + 10f * Wave(t, 1f, 0.2f);
        p.HeadYaw = 25f * Wave(t, 0.5f);
        p.HeadPitch = 4f * Wave(t, 3f);
    }

    public static void StandLaugh(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float shake = Tremble(t, 5f);
        p.TorsoPitch = -8f + 8f * shake;
        p.HeadPitch = -22f + 6f * shake;
        p.ArmLPitch = -45f;
        p.ArmLRoll = 25f;
        p.ArmRPitch = -45f;
        p.ArmRRoll = -25f;
        p.HipsDrop = 0.015f * (1f + shake);
    }

    /// <summary>Bends to the ground, plucks, and straightens with the hand held up.</summary>
    public static void TakeFlower(ref CharacterPose p, float t)
    {
        p = CharacterPose.Rest;
        float down = MathF.Sin(MathF.PI * Ramp(t, 0f, 0.7f));
        p.TorsoPitch = 70f * down;
        p.HeadPitch = 20f * down;
        p.HipsDrop = 0.12f * down;
        p.ArmRPitch = -70f * down - 100f * Ramp(t, 0.6f, 1f);
        p.LegLPitch = -10f * down;
    }
}

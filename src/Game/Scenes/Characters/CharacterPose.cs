using System.Numerics;
using Engine.Animation;
using Engine.Objects;

namespace Game.Scenes.Characters;

/// <summary>
/// One frame of a body's pose as joint angles in degrees (positive pitch leans the torso and head
/// forward and swings a hanging limb back; positive roll swings the right arm out) and a hip
/// offset in metres. A motion fills one from its clip time; <see cref="Write"/> puts it on every
/// body of a rig.
/// </summary>
public struct CharacterPose
{
    public float HipsDrop, HipsForward;
    public float HipsPitch, HipsYaw, HipsRoll;
    public float TorsoPitch, TorsoYaw, TorsoRoll;
    public float HeadPitch, HeadYaw, HeadRoll;
    public float ArmLPitch, ArmLRoll, ArmRPitch, ArmRRoll;
    public float LegLPitch, LegRPitch;

    /// <summary>Arms hanging a little away from the sides, as a body stands at rest.</summary>
    public static CharacterPose Rest => new() { ArmLRoll = -6f, ArmRRoll = 6f };

    /// <summary>Writes the pose on every shown body of <paramref name="rig"/>; a hidden look is left until it is shown.</summary>
    public readonly void Write(PoseWriter writer, CharacterRig rig)
    {
        Transform model = writer.Root;
        for (int b = 0; b < rig.Count; b++)
        {
            if (b < model.ChildCount && !model.GetChild(b).GameObject.ActiveSelf) continue;
            writer.SetLocalPosition(rig.Hips[b], new Vector3(0f, CharacterBody.HipHeight - HipsDrop, HipsForward));
            writer.SetLocalEulerAngles(rig.Hips[b], new Vector3(HipsPitch, HipsYaw, HipsRoll));
            writer.SetLocalEulerAngles(rig.Torso[b], new Vector3(TorsoPitch, TorsoYaw, TorsoRoll));
            writer.SetLocalEulerAngles(rig.Head[b], new Vector3(HeadPitch, HeadYaw, HeadRoll));
            writer.SetLocalEulerAngles(rig.ArmL[b], new Vector3(ArmLPitch, 0f, ArmLRoll));
            writer.SetLocalEulerAngles(rig.ArmR[b], new Vector3(ArmRPitch, 0f, ArmRRoll));
            writer.SetLocalEulerAngles(rig.LegL[b], new Vector3(LegLPitch, 0f, 0f));
            writer.SetLocalEulerAngles(rig.LegR[b], new Vector3(LegRPitch, 0f, 0f));
        }
    }
}

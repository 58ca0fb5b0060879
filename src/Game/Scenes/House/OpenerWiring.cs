using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Game.Interaction;

namespace Game.Scenes.House;

/// <summary>
/// Gives the house's smaller openers their components: the garden's crowbar box (its prompt,
/// crowbar, sparkle and the lid's opening clip) and the garage locker that swings open as the
/// player walks up to it.
/// </summary>
public static class OpenerWiring
{
    public const string CrowbarBoxName = "CrowbarBox";
    public const string LidOpenClip = "CrowbarBoxOpen";
    public const string LockerName = "Locker";
    public const string LockerVolumeName = "LockerApproach";
    public static readonly Vector3 LidOpenAngles = new(100f, 0f, 0f);

    public static void Wire(House house)
    {
        CrowbarBox(house);
        Locker(house);
    }

    private static void CrowbarBox(House house)
    {
        GameObject? box = PrankProps.Named(house.Grounds, CrowbarBoxName);
        if (box == null)
        {
            house.Root.World.Log.Warning("OpenerWiring: the crowbar box is missing; it cannot be opened.");
            return;
        }
        OpenBox opener = box.AddComponent<OpenBox>();
        opener.Canvas = PrankProps.Named(box, "Canvas");
        opener.Crowbar = PrankProps.Named(box, "Crowbar");
        opener.particle = PrankProps.Named(box, "Particle");
        // The lid's opening plays as soon as the box switches it on.
        var clip = new AnimationClip(LidOpenClip, 1f);
        clip.AddTrack("CrowbarBoxLid", TrackProperty.LocalEulerAngles, KeyInterpolation.Smooth)
            .Key(0f, Vector3.Zero)
            .Key(1f, LidOpenAngles);
        LegacyAnimation lid = box.AddComponent<LegacyAnimation>();
        lid.AddClip(clip);
        lid.Clip = clip;
        lid.Enabled = false;
    }

    private static void Locker(House house)
    {
        GameObject? locker = PrankProps.Named(house.Grounds, LockerName);
        if (locker == null)
        {
            house.Root.World.Log.Warning("OpenerWiring: the garage locker is missing; it does not open.");
            return;
        }
        // The approach reaches a metre and a half in front of the locker's door.
        GameObject approach = Kit.Trigger(locker, LockerVolumeName, new Vector3(0f, 1f, -1f), new Vector3(1.2f, 2f, 1.5f));
        approach.AddComponent<LockerDoor>();
    }
}

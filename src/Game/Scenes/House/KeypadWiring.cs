using Engine.Audio;
using Engine.Objects;
using Game.Interaction;
using Game.Interface;

namespace Game.Scenes.House;

/// <summary>
/// Wires the porch's code machine to the keypad panel: using the machine opens the panel, the
/// machine's glow blinks while it is open, and the right code swings the main door open.
/// </summary>
public static class KeypadWiring
{
    public const string MachineName = "PassMachine";
    public const string HighlighterName = "Highlighter";
    public const string DoorPointName = "MainDoorPoint";
    public const string BlockerName = "Blocker";

    public static Interactable? Wire(House house, InteractionControls controls, CheckPassword panel)
    {
        // The machine stands on the porch, which belongs to the shell rather than the grounds.
        GameObject? machine = Find(house.Root, MachineName);
        GameObject? glow = machine?.Transform.Parent is { } group ? Find(group.GameObject, HighlighterName) : null;
        if (machine == null || glow == null)
        {
            house.Root.World.Log.Warning("KeypadWiring: the porch's code machine or its glow is missing; the keypad has no machine.");
            return null;
        }
        StartHighlighter blink = glow.Transform.Parent!.GameObject.AddComponent<StartHighlighter>();
        blink.Highlighter = glow;

        // The machine's use volume sits in front of its keypad, toward the porch.
        GameObject use = machine.CreateChild("Use");
        Interactable press = use.AddComponent<Interactable>();
        use.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, -0.9f);
        // Using it switches the volume off; the panel's cancel switches the machine's (this) collider
        // back on, so the volume is the machine the panel knows, and it carries the machine's beep.
        press.objCol = PrankProps.Volume(use, new System.Numerics.Vector3(0f, 1.1f, 0f), new System.Numerics.Vector3(1.8f, 2.2f, 1.4f));
        AudioSource beep = PrankProps.Sound(use, SoundEffects.Beep(660f, 0.4f), playOnAwake: false);
        beep.Enabled = false;
        press.interactionBtn = controls.InteractionButton;
        press.targetParticle = panel.GameObject;
        press.shouldUpdateHint = false;
        press.preciseInteraction = false;

        panel.PassMachine = use;
        panel.Highlighter = blink.GameObject;
        // The right code must clear the barrier in the doorway too, or the open door stays shut to the player.
        panel.Blocker = Find(house.Root, BlockerName);
        if (panel.Blocker == null) house.Root.World.Log.Warning("KeypadWiring: the main door's blocker is missing; the code opens the leaves only.");
        GameObject point = house.Grounds.CreateChild(DoorPointName);
        point.Transform.Position = new System.Numerics.Vector3(0f, 1.6f, -6f);
        panel.DoorPoint = point.Transform;
        return press;
    }

    private static GameObject? Find(GameObject root, string name) => PrankProps.Named(root, name);
}

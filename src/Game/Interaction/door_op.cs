using System.Numerics;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>A door swung open once, by a button or an animation event bound to <see cref="open"/>.</summary>
public class door_op : Component
{
    public static readonly Vector3 OpenAngles = new(0f, 90f, 0f);
    public const float OpenSeconds = 1f;

    public GameObject? door;

    public void open()
    {
        if (door != null) World.Tweens.Rotate(door.Transform, OpenAngles, OpenSeconds, Space.Self);
        else World.Log.Warning($"door_op on '{Name}': no door to open.");
    }
}

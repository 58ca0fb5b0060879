using System.Numerics;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>The lever: pulled, its panel tips and a second later the secret door swings open. It shows its own button.</summary>
public class DoorLiver : SwitchCollectable
{
    public static readonly Vector3 PulledPanel = new(-38f, 0f, 0f);
    public static readonly Vector3 OpenSecretDoor = new(0f, 90f, 0f);

    public GameObject? secretDoor;

    public override void onCollection()
    {
        base.onCollection();
        if (panel != null) World.Tweens.Rotate(panel.Transform, PulledPanel, 1f, Space.Self);
        Invoke(nameof(OpenDoor), 1f);
    }

    public void OpenDoor()
    {
        if (secretDoor != null) World.Tweens.Rotate(secretDoor.Transform, OpenSecretDoor, 1f, Space.Self);
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>The lever: pulled, its panel tips and a second later the secret door swings open. It shows its own button.</summary>
public class DoorLiver : Collectable
{
    public static readonly Vector3 PulledPanel = new(-38f, 0f, 0f);
    public static readonly Vector3 OpenSecretDoor = new(0f, 90f, 0f);

    public GameObject? secretDoor;
    public GameObject? panel;
    public GameObject? interactionBtn;

    // The lever keeps no keys, so it looks up no key store.
    protected override void Start() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.playerCam) && interactionBtn != null) interactionBtn.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Constants.Tags.playerCam) && interactionBtn != null) interactionBtn.SetActive(false);
    }

    public override void onCollection()
    {
        if (interactionBtn != null) interactionBtn.SetActive(false);
        if (panel != null) World.Tweens.Rotate(panel.Transform, PulledPanel, 1f, Space.Self);
        Invoke(nameof(OpenDoor), 1f);
    }

    public void OpenDoor()
    {
        if (secretDoor != null) World.Tweens.Rotate(secretDoor.Transform, OpenSecretDoor, 1f, Space.Self);
    }
}

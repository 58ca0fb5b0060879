using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// A switch the player works in place (the lever, the light switch): it shows its own button while
/// the player stands in its trigger, keeps no keys, and hides the button when used.
/// </summary>
public abstract class SwitchCollectable : Collectable
{
    public GameObject? panel;
    public GameObject? interactionBtn;

    // A switch keeps no keys, so it looks up no key store.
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
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>The light switch: each toggle turns the lights on or off and flips its panel. It shows its own button.</summary>
public class LightInteraction : Collectable
{
    public static readonly Vector3 PanelOn = new(-38f, 0f, 0f);
    public static readonly Vector3 PanelOff = new(30f, 0f, 0f);

    public GameObject? lights;
    public GameObject? panel;
    public GameObject? interactionBtn;
    public bool isOn;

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

    public void lightOnOff()
    {
        isOn = !isOn;
        if (lights != null) lights.SetActive(isOn);
        if (panel != null) World.Tweens.Rotate(panel.Transform, isOn ? PanelOn : PanelOff, 1f, Space.Self);
    }
}

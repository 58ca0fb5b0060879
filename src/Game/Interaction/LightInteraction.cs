using System.Numerics;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>The light switch: each toggle turns the lights on or off and flips its panel. It shows its own button.</summary>
public class LightInteraction : SwitchCollectable
{
    public static readonly Vector3 PanelOn = new(-38f, 0f, 0f);
    public static readonly Vector3 PanelOff = new(30f, 0f, 0f);

    public GameObject? lights;
    public bool isOn;

    public void lightOnOff()
    {
        isOn = !isOn;
        if (lights != null) lights.SetActive(isOn);
        if (panel != null) World.Tweens.Rotate(panel.Transform, isOn ? PanelOn : PanelOff, 1f, Space.Self);
    }
}

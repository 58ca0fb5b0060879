/*
 * Start looks up the HUD once, and the trigger callbacks then show or hide its button for
 * colliders carrying the pin tag. Without a TestHud the position is still recorded, but no button
 * appears.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Interaction;

/// <summary>Offers the HUD's context button while a pin object is inside its trigger.</summary>
public class DetectPinObject : Component
{
    public const string PinTag = "pinObject";

    public TestHud? testHud;
    public GameObject? pinObject;
    public Vector3 pinPosition;

    protected override void Start()
    {
        GameObject? hud = World.FindWithTag(Constants.Tags.hud);
        testHud = hud != null ? hud.GetComponent<TestHud>() : null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(PinTag)) return;
        // Taken once on entry; it does not follow a pin that moves inside the trigger.
        pinPosition = other.Transform.Position;
        if (testHud != null) testHud.ShowInteractionBtn();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(PinTag) && testHud != null) testHud.HideInteractionBtn();
    }

    public void PlacePinObject() => GameObject.SetActive(false);
}

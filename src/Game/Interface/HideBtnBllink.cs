using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interface;

/// <summary>A trigger of the HUD that notices the player entering it; it changes nothing on its own.</summary>
public class HideBtnBllink : Component
{
    public GameObject? hud;
    /// <summary>True once the player (or his camera) entered the trigger.</summary>
    public bool playerEntered;

    protected override void Start() => hud = World.FindWithTag(Constants.Tags.hud);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player) || other.CompareTag(Constants.Tags.playerCam)) playerEntered = true;
    }
}

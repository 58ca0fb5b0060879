using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// Near the goal the player's direction arrow hands over to a fixed final arrow: while the player is
/// inside this volume and was being guided, the final arrow shows and the arrow camera is off.
/// </summary>
public class FinalPositionArrow : Component
{
    public GameObject? FinalArrow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        PlayerController? player = other.GetComponent<PlayerController>();
        if (player == null || player.origin is not { ActiveSelf: true }) return;
        if (FinalArrow != null) FinalArrow.SetActive(true);
        if (player.ArrowCam != null) player.ArrowCam.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player) || FinalArrow is not { ActiveSelf: true }) return;
        FinalArrow.SetActive(false);
        PlayerController? player = other.GetComponent<PlayerController>();
        if (player != null && player.ArrowCam != null) player.ArrowCam.SetActive(true);
    }
}

using Engine.Objects;
using Game.Core;
using Game.Player;

namespace Game.Interface;

/// <summary>One hint of a level: its text and, when it needs one, the place the direction arrow leads to.</summary>
public class HintData : Component
{
    public string Hint = "";
    public bool IsRedirectionRequired;
    /// <summary>The place the direction arrow leads to; its object is the marker shown there.</summary>
    public Transform? RedirectPosition;

    /// <summary>Points the player's direction arrow at <see cref="RedirectPosition"/>.</summary>
    public void StartRedirection()
    {
        GameObject? player = World.FindWithTag(Constants.Tags.player);
        PlayerController? controller = player != null ? player.GetComponent<PlayerController>() : null;
        if (controller == null || RedirectPosition == null)
        {
            World.Log.Warning($"HintData '{Name}': no player controller or no redirect position; the arrow is not shown.");
            return;
        }
        controller.RedirectPlayerToHintPosition(RedirectPosition);
    }
}

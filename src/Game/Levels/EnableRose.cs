/*
 * Looks up the assistant by tag each time it is switched on and enables the GiveRose there; a
 * missing object and a missing component end in the same warning.
 */
using Engine.Objects;

namespace Game.Levels;

/// <summary>Once enabled, lets the assistant take the rose.</summary>
public class EnableRose : Component
{
    public const string AssistantTag = "Assistant";

    protected override void OnEnable()
    {
        GameObject? assistant = World.FindWithTag(AssistantTag);
        GiveRose? give = assistant != null ? assistant.GetComponent<GiveRose>() : null;
        if (give != null) give.Enabled = true;
        else World.Log.Warning($"EnableRose on '{Name}': no GiveRose on an object tagged \"{AssistantTag}\".");
    }
}

namespace Engine.Physics;

/// <summary>
/// Layer names and masks. An object's <c>Layer</c> (0 to 31) selects which ray casts see it and,
/// through <see cref="PhysicsWorld.IgnoreLayerCollision"/>, which colliders meet. Layers 0 to 5
/// carry the usual built-in names; the game names its own (for example 8 "House") once at start-up
/// with <see cref="SetLayerName"/>. The table is process-wide configuration, like project settings,
/// so it is not reset between scene loads.
/// </summary>
public static class LayerMask
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>Every layer but "Ignore Raycast": what a ray cast uses unless it is given a mask.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycast);

    private static readonly string[] s_names = CreateNames();
    private static readonly object s_lock = new();

    private static string[] CreateNames()
    {
        var names = new string[32];
        for (int i = 0; i < 32; i++) names[i] = "";
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }

    /// <summary>Names layer <paramref name="layer"/> (6 to 31 are free for the game).</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer < 0 || layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        lock (s_lock) s_names[layer] = name;
    }

    /// <summary>The layer with this name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        lock (s_lock)
        {
            for (int i = 0; i < 32; i++)
            {
                if (s_names[i].Length > 0 && s_names[i] == name) return i;
            }
        }
        return -1;
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer)
    {
        if (layer < 0 || layer > 31) return "";
        lock (s_lock) return s_names[layer];
    }

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => layer >= 0 && layer < 32 && (mask & (1 << layer)) != 0;
}

using Engine.Platform;

namespace Engine.Interface;

/// <summary>
/// Sprites registered by name (made in code at start-up, see <see cref="SpriteFactory"/>), so
/// scene builders and game code ask for "RoundedButton" rather than building their own.
/// Registering a name again replaces the sprite; asking for a missing name logs a warning.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Log _log;

    internal SpriteLibrary(Log log) => _log = log;

    public int Count => _sprites.Count;

    public Sprite Register(Sprite sprite)
    {
        _sprites[sprite.Name] = sprite;
        return sprite;
    }

    public bool Contains(string name) => _sprites.ContainsKey(name);

    public bool TryGet(string name, out Sprite sprite) => _sprites.TryGetValue(name, out sprite!);

    /// <summary>The sprite of this name, or null (with a warning) when none was registered.</summary>
    public Sprite? Get(string name)
    {
        if (_sprites.TryGetValue(name, out Sprite? sprite)) return sprite;
        _log.Warning($"No sprite named '{name}' is registered.");
        return null;
    }

    /// <summary>The sprite of this name, made by <paramref name="make"/> and registered the first time it is asked for.</summary>
    public Sprite GetOrAdd(string name, Func<string, Sprite> make)
    {
        if (_sprites.TryGetValue(name, out Sprite? sprite)) return sprite;
        sprite = make(name);
        _sprites[name] = sprite;
        return sprite;
    }
}

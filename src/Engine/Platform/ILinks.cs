namespace Engine.Platform;

/// <summary>Opens web addresses outside the game.</summary>
public interface ILinks
{
    /// <summary>
    /// Opens an absolute http or https address in the system's browser and returns true; anything
    /// else (another scheme, a relative or malformed address) is refused with a warning and false.
    /// </summary>
    bool Open(string url);
}

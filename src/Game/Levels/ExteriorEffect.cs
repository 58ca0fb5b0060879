using Engine.Audio;
using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// Stand-in for the thunderstorm ambience until the level content is built: the two sounds the
/// menu quietens while the story board plays.
/// </summary>
public class ExteriorEffect : Component
{
    public AudioSource? ThunderSound;
    public AudioSource? stormSound;
}

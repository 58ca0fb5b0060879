using Engine.Objects;

namespace Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the camera. Spatial sources are attenuated by their distance
/// to it and panned by its right axis. With several enabled, the first created hears; with none,
/// spatial sources play at full volume in the centre.
/// </summary>
public sealed class AudioListener : Component
{
    internal override void EngineEnable() => World.Audio.AddListener(this);

    internal override void EngineDisable() => World.Audio.RemoveListener(this);

    internal override void EngineDestroy() => World.Audio.RemoveListener(this);
}

using Engine.Audio;
using Engine.Objects;

namespace Game.Levels;

/// <summary>Carried by scenes with its dialogue set; nothing reads it.</summary>
public class DialogueWaterfall : Component
{
    public AudioSource? waterDialogue;
}

using Engine.Objects;

namespace Game.Levels;

/// <summary>The villain's own flames, lit when the fire trap shuts him in.</summary>
public class EnableFire : Component
{
    public GameObject? Fire;

    public void TurnOnFire()
    {
        if (Fire != null) Fire.SetActive(true);
        else World.Log.Warning($"{this}: no {nameof(Fire)} to light.");
    }
}

using Engine.Objects;

namespace Game.Core;

/// <summary>Switches on the object that carries the snoring sound, <see cref="time"/> seconds after start.</summary>
public class SnoringSound : Component
{
    public GameObject? snoring;
    public float time = 2.5f;

    protected override void Start() => Invoke(nameof(Snoring), time);

    public void Snoring()
    {
        if (snoring != null) snoring.SetActive(true);
        else World.Log.Warning($"SnoringSound on '{Name}' has no snoring object to switch on.");
    }
}

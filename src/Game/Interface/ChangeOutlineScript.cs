using Engine.Objects;
using Engine.Rendering;

namespace Game.Interface;

/// <summary>
/// Pulses the outline of a 3D object: a triangle wave from 0 up to <see cref="limit"/> and back,
/// one rise and fall every 2 x limit / speed seconds.
/// </summary>
public class ChangeOutlineScript : Component
{
    public bool shouldAnimate;
    public float magnitude;
    public float speed;
    public float limit = 0.1f;

    private Renderer? _renderer;

    protected override void Awake()
    {
        _renderer = GetComponent<Renderer>();
        if (_renderer == null) World.Log.Warning($"ChangeOutlineScript on '{Name}' has no renderer to outline.");
    }

    protected override void Update()
    {
        if (!shouldAnimate || _renderer == null) return;
        magnitude += Time.DeltaTime * speed;
        float period = 2f * limit;
        float v = period > 0f ? magnitude - MathF.Floor(magnitude / period) * period : 0f;
        _renderer.Material.SetFloat(Material.OutlineProperty, limit - MathF.Abs(v - limit));
    }
}

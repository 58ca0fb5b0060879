using Engine.Interface;
using Engine.Maths;
using Engine.Objects;

namespace Game.Interface;

/// <summary>Pulses an image's transparency: its alpha rises from 0 to <see cref="limit"/> and falls back, again and again.</summary>
public class ImageHighlighter : Component
{
    private Color baseColor;
    public bool shouldAnimate = true;
    /// <summary>The running phase.</summary>
    public float magnitude;
    public float speed = 0.1f;
    /// <summary>The highest alpha.</summary>
    public float limit = 0.1f;

    private Image? _image;

    protected override void Start()
    {
        _image = GetComponent<Image>();
        if (_image == null) World.Log.Warning($"ImageHighlighter on '{Name}': no image to pulse.");
        else baseColor = _image.Color;
    }

    protected override void Update()
    {
        if (!shouldAnimate || _image == null || limit <= 0f) return;
        magnitude += Time.DeltaTime * speed;
        float period = 2f * limit;
        float a = magnitude - MathF.Floor(magnitude / period) * period;
        float alpha = limit - MathF.Abs(a - limit);
        baseColor = baseColor.WithAlpha(alpha);
        _image.Color = baseColor;
    }
}

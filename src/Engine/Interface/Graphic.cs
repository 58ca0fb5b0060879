using Engine.Maths;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// Something a canvas draws: an <see cref="Image"/> or a <see cref="Text"/>. A graphic with
/// <see cref="RaycastTarget"/> set takes pointers where it is drawn, whatever its colour's alpha;
/// a disabled graphic (or one on an inactive object) is neither drawn nor hit.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;

    /// <summary>The colour the host tints the graphic with; alpha 0 hides it but still takes pointers.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>True takes pointers; false lets them through to what lies beneath.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rectangle this graphic fills (added when the object has none).</summary>
    public RectTransform RectTransform
    {
        get
        {
            if (_rect is null || _rect.IsDestroyed) _rect = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
            return _rect;
        }
    }

    /// <summary>The product of the alphas of the canvas groups above it, as of the last layout pass.</summary>
    public float GroupAlpha { get; internal set; } = 1f;

    /// <summary>The tint a selectable's transition applies (white when none), multiplied into <see cref="DrawColor"/>.</summary>
    public Color TransitionTint { get; internal set; } = Color.White;

    /// <summary>What the host draws with: colour times transition tint, alpha times the group alpha.</summary>
    public Color DrawColor
    {
        get
        {
            Color c = Color * TransitionTint;
            return c.WithAlpha(c.A * GroupAlpha);
        }
    }

    /// <summary>The canvas the last layout pass drew it on.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>False when a canvas group above it turns hits off (as of the last layout pass).</summary>
    internal bool GroupBlocksRaycasts { get; set; } = true;

    /// <summary>Position in its canvas's draw order as of the last layout pass.</summary>
    internal int DrawIndex { get; set; }

    /// <summary>Whether a point on screen hits this graphic; an image may refine this (filled amount, etc.).</summary>
    internal virtual bool HitTest(System.Numerics.Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    internal override void EngineEnable() => World.Interface.MarkDrawListsDirty();

    internal override void EngineDisable() => World.Interface.MarkDrawListsDirty();
}

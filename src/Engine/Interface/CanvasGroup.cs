using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// Applies to everything under its object: <see cref="Alpha"/> multiplies the graphics'
/// alpha, <see cref="Interactable"/> false turns off the selectables beneath, and
/// <see cref="BlocksRaycasts"/> false lets pointers pass through every graphic beneath to what
/// lies under them. Groups nest: alphas multiply, and any group above can switch the others off,
/// unless a group sets <see cref="IgnoreParentGroups"/>.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>0..1, clamped when set.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Maths.Mathf.Clamp01(value);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>True starts afresh here: the groups above set neither alpha, interactable nor hits beneath.</summary>
    public bool IgnoreParentGroups { get; set; }
}

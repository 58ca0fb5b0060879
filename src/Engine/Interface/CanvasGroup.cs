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
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    /// <summary>0..1, clamped when set.</summary>
    public float Alpha
    {
        get => _alpha;
        set => Changed(ref _alpha, float.IsNaN(value) ? 0f : Maths.Mathf.Clamp01(value));
    }

    public bool Interactable { get => _interactable; set => Changed(ref _interactable, value); }

    public bool BlocksRaycasts { get => _blocksRaycasts; set => Changed(ref _blocksRaycasts, value); }

    /// <summary>True starts afresh here: the groups above set neither alpha, interactable nor hits beneath.</summary>
    public bool IgnoreParentGroups { get => _ignoreParentGroups; set => Changed(ref _ignoreParentGroups, value); }

    internal override void EngineEnable() => World.Interface.MarkDrawListsDirty();

    internal override void EngineDisable() => World.Interface.MarkDrawListsDirty();

    // Hits are tested against the last layout pass; a changed group asks the next input phase for a fresh one.
    private void Changed<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        World.Interface.MarkDrawListsDirty();
    }
}

using Engine.Maths;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// Base of the widgets a pointer operates (button, toggle, slider, text input). It is
/// interactable when its own flag is set and no canvas group above turns interaction off; a
/// widget that is not interactable still takes pointers (so nothing beneath is reached) but reacts
/// to none. With a <see cref="TargetGraphic"/>, it tints it by state.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    public enum TransitionMode
    {
        None,
        ColorTint,
    }

    /// <summary>Set by the widget; false makes it ignore pointers while still blocking them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; by default the first graphic on this object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public TransitionMode Transition { get; set; } = TransitionMode.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>True between an interactable press and its release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Own flag and every canvas group above allow interaction.</summary>
    public bool IsInteractable() => Interactable && GroupsAllowInteraction();

    private bool GroupsAllowInteraction()
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            CanvasGroup? group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!IsPressed) return;
        IsPressed = false;
        RefreshTint();
    }

    private void RefreshTint() => RefreshTint(GroupsAllowInteraction());

    /// <summary>Applies the state's tint to the target graphic; the layout pass calls it with what the groups above allow.</summary>
    internal void RefreshTint(bool groupsAllow)
    {
        Graphic? target = TargetGraphic ?? GetComponent<Graphic>();
        if (target is null) return;
        if (Transition == TransitionMode.None)
        {
            target.TransitionTint = Color.White;
            return;
        }
        target.TransitionTint = !(Interactable && groupsAllow) ? Colors.Disabled : IsPressed ? Colors.Pressed : Colors.Normal;
    }
}

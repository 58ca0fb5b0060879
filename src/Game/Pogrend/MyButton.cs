using Engine.Interface;

namespace Pogrend;

/// <summary>A button that also reports its press and its click through <see cref="UserInputManager"/>, while it is interactable.</summary>
public sealed class MyButton : Button
{
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) UserInputManager.TriggerButtonDownEvent(GameObject);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (IsInteractable()) UserInputManager.TriggerButtonUpEvent(GameObject);
    }
}

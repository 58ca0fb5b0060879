namespace Engine.Interface;

/// <summary>Receives the release of a press it took, wherever the pointer is by then; <see cref="PointerEventData.Canceled"/> marks a release made up because it was hidden while pressed. Called from the interface's input phase.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

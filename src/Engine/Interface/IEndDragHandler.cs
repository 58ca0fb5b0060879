namespace Engine.Interface;

/// <summary>Receives the end of a drag: the release, or a cancel. Called from the interface's input phase.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

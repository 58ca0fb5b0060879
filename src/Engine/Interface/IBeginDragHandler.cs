namespace Engine.Interface;

/// <summary>Receives the start of a drag: the pressed pointer moved past the drag threshold. Called from the interface's input phase.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

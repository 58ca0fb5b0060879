namespace Engine.Interface;

/// <summary>Receives each frame's motion of a drag it began. Called from the interface's input phase.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

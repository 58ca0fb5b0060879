namespace Engine.Interface;

/// <summary>Receives a press that went down on it (or on a child without a handler of its own). Called from the interface's input phase.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

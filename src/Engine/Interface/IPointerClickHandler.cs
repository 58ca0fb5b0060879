namespace Engine.Interface;

/// <summary>Receives a click: a press it took, released over it, that did not turn into a drag elsewhere. Called from the interface's input phase.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

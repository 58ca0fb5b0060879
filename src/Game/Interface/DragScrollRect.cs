using Engine.Interface;
using Engine.Objects;

namespace Game.Interface;

/// <summary>Turns a horizontal swipe over the pager into one page turn: right to the previous page, left to the next.</summary>
public class DragScrollRect : Component, IBeginDragHandler, IEndDragHandler
{
    public Paging? _paing;
    public float dragStartX;
    public float dragEndX;

    public void OnBeginDrag(PointerEventData eventData) => dragStartX = eventData.PressPosition.X;

    public void OnEndDrag(PointerEventData eventData)
    {
        dragEndX = eventData.Position.X;
        if (_paing == null) return;
        if (dragEndX > dragStartX) _paing.JumpToPreviousPage();
        else if (dragEndX < dragStartX) _paing.JumpToNextPage();
    }
}

using Engine.Interface;
using Engine.Objects;

namespace Game.Interaction;

/// <summary>A test object that says when it is tapped.</summary>
public class MagicObjectScript : Component, IPointerDownHandler
{
    public const string ClickedLine = "Magic Object has been clicked";

    public void OnPointerDown(PointerEventData eventData) => World.Log.Info(ClickedLine);
}

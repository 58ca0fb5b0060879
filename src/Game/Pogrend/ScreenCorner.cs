/*
 * Lists four screen corners, numbered 0 to 3 in this order.
 */
namespace Pogrend;

public enum ScreenCorner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

using System.Collections;
using System.Numerics;
using Engine.Time;

namespace Game.Interface;

public partial class Paging
{
    /// <summary>Scrolls the content left in steps of 100 units toward <paramref name="targetX"/>, then snaps to the current page.</summary>
    public IEnumerator ScrollToPosition(float targetX)
    {
        if (Scroll_Rect == null) yield break;
        if (targetX < Scroll_Rect.AnchoredPosition.X)
        {
            var step = new WaitForSeconds(MoveTime / 10000f);
            while (Scroll_Rect.AnchoredPosition.X - targetX > 1f)
            {
                yield return step;
                Scroll_Rect.AnchoredPosition = new Vector2(Scroll_Rect.AnchoredPosition.X - 100f, 0f);
            }
        }
        OnScroll(Vector2.Zero);
        SetRectPositionByPage();
    }

    /// <summary>
    /// Shows each page for <see cref="AutoPlayDelay"/> seconds, counted down in whole seconds, and
    /// moves on; it clears <see cref="Auto_Play"/> when the last page comes up and ends past it.
    /// </summary>
    public IEnumerator AutoPlayPages()
    {
        var second = new WaitForSeconds(1f);
        while (currentPage < Pages)
        {
            _scrollRoutine = StartCoroutine(ScrollToPosition(-PageWidth * currentPage));
            while (AutoPlayDelay > 0f)
            {
                yield return second;
                AutoPlayDelay -= 1f;
            }
            AutoPlayDelay = initialAutoPlayDelay;
            if (currentPage < Pages) currentPage++;
            if (currentPage == Pages - 1) Auto_Play = false;
        }
    }
}

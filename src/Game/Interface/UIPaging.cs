using System.Globalization;
using Engine.Objects;

namespace Game.Interface;

/// <summary>
/// A small settings panel that rebuilds the scene's pager with another page count, delay and
/// auto-play. A page count below 1 or a negative delay is refused like text that is not a whole
/// number: the stored value stays and a warning says why.
/// </summary>
public class UIPaging : Component
{
    public int Pages;
    public int Delay;
    public bool AutoPlay;
    public bool AutoRepaly;

    public void SetPages(string text)
    {
        if (Parse(text, 1, out int pages)) Pages = pages;
    }

    public void SetDelay(string text)
    {
        if (Parse(text, 0, out int delay)) Delay = delay;
    }

    public void SetAutoPlay(bool value) => AutoPlay = value;

    public void SetAutoRePlay(bool value) => AutoRepaly = value;

    public void Done()
    {
        Paging? pager = World.FindObjectOfType<Paging>();
        if (pager == null)
        {
            World.Log.Warning("UIPaging found no pager in the scene.");
            return;
        }
        pager.Pages = Pages;
        pager.AutoPlayDelay = Delay;
        pager.Auto_Play = AutoPlay;
        pager.Auto_Replay = AutoRepaly;
        pager.ResetAll();
    }

    private bool Parse(string text, int minimum, out int value)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= minimum) return true;
        World.Log.Warning($"UIPaging refused '{text}': a whole number of at least {minimum} is needed.");
        return false;
    }
}

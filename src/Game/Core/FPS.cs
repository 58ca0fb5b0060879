using System.Globalization;
using Engine.Interface;

namespace Game.Core;

/// <summary>Shows the frame rate of each measuring window on the text widget of its own object.</summary>
public class FPS : FrameRateMeter
{
    private Text? _text;

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        if (_text == null) World.Log.Warning($"FPS on '{Name}' has no text widget to show the rate on.");
    }

    protected override void WindowEnded(float framesPerSecond)
    {
        if (_text != null) _text.Value = "FPS = " + framesPerSecond.ToString("F2", CultureInfo.CurrentCulture);
    }
}

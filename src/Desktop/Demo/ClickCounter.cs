using Engine.Interface;
using Engine.Objects;

namespace Desktop.Demo;

/// <summary>Counts clicks on the demonstration's button and shows the count on its label.</summary>
internal sealed class ClickCounter : Component
{
    private int _clicks;

    public Text? Label { get; set; }

    public void Clicked()
    {
        _clicks++;
        if (Label is not null) Label.Value = _clicks == 1 ? "Clicked once" : $"Clicked {_clicks} times";
    }
}

/*
 * Subscribes to three events of a button when constructed and counts them from then on; events
 * raised earlier are missed, and the counts are never reset.
 */
using Engine.Interface;

namespace Engine.Tests.Interface;

/// <summary>Counts what a button raised.</summary>
internal sealed class ButtonProbe
{
    public ButtonProbe(Button button)
    {
        button.OnClick.AddListener(() => Clicks++);
        button.PointerDown.AddListener(() => Downs++);
        button.PointerUp.AddListener(() => Ups++);
    }

    public int Clicks { get; private set; }
    public int Downs { get; private set; }
    public int Ups { get; private set; }

    public (int Downs, int Ups, int Clicks) Counts => (Downs, Ups, Clicks);
}

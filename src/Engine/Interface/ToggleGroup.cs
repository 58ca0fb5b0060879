using Engine.Objects;

namespace Engine.Interface;

/// <summary>Keeps at most one of its toggles on (page indicators, exclusive choices).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = new(8);

    /// <summary>True lets a click turn the only toggle that is on off.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle
    {
        get
        {
            foreach (Toggle t in _toggles) if (t.IsOn) return t;
            return null;
        }
    }

    internal void Add(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle on)
    {
        // A copy, as a listener may move toggles between groups.
        foreach (Toggle t in _toggles.ToArray())
        {
            if (!ReferenceEquals(t, on) && t.IsOn) t.TurnOffFromGroup();
        }
    }
}

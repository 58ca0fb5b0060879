using Engine.Objects;

namespace Engine.Tests.Objects;

/// <summary>Records every lifecycle call as "name.Step", with the frame it happened in, into a shared list.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls { get; set; } = new();

    public bool RecordUpdates { get; set; }

    public Action<Probe>? OnAwake { get; set; }

    private void Record(string step) => Calls.Add($"{Name}.{step}");

    protected override void Awake()
    {
        Record("Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Record("OnEnable");
    protected override void Start() => Record("Start");
    protected override void OnDisable() => Record("OnDisable");
    protected override void OnDestroy() => Record("OnDestroy");

    protected override void Update()
    {
        if (RecordUpdates) Record("Update");
    }
}

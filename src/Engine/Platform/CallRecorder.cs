namespace Engine.Platform;

/// <summary>The calls made on the recording facilities, in order across all of them, as "Facility.Method" or "Facility.Method(argument)".</summary>
public sealed class CallRecorder
{
    private readonly List<string> _calls = new();

    public IReadOnlyList<string> Calls => _calls;

    public void Record(string call) => _calls.Add(call);

    /// <summary>How many recorded calls are exactly <paramref name="call"/>.</summary>
    public int Count(string call)
    {
        int n = 0;
        foreach (string c in _calls) if (c == call) n++;
        return n;
    }

    public void Clear() => _calls.Clear();
}

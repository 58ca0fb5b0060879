using Engine.Platform;

namespace Engine.Doubles;

/// <summary>Links for tests: applies the same rule as the desktop (refusing and warning alike) and records what would have opened.</summary>
public sealed class RecordingLinks : ILinks
{
    private readonly Log _log;
    private readonly CallRecorder _recorder;
    private readonly List<string> _opened = new();

    public RecordingLinks(Log log, CallRecorder recorder)
    {
        _log = log;
        _recorder = recorder;
    }

    /// <summary>The addresses that would have opened, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    public bool Open(string url)
    {
        _recorder.Record($"Links.Open({url})");
        if (!LinkPolicy.IsAllowed(url, out Uri? uri))
        {
            LinkPolicy.WarnRefused(_log, url);
            return false;
        }
        _opened.Add(uri!.AbsoluteUri);
        return true;
    }
}

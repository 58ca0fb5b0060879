namespace Engine.Platform;

/// <summary>
/// The platform facilities a world reaches: advertising, push, rate prompt, links, cross-promotion,
/// localization, local notifications, game services and the sky's time of day. The desktop host
/// passes its implementations; tests get recording ones.
/// </summary>
public sealed class Services
{
    private Services(Log log) => Log = log;

    internal Log Log { get; }

    /// <summary>Facilities that record every request and show nothing, for tests and headless runs.</summary>
    public static Services CreateRecording(Log log) => new(log);
}

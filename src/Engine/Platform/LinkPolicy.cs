namespace Engine.Platform;

/// <summary>The one rule every link facility applies: only absolute http and https addresses with a host leave the game.</summary>
public static class LinkPolicy
{
    /// <summary>True for an absolute http or https address with a host and no control characters or spaces.</summary>
    public static bool IsAllowed(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url)) return false;
        foreach (char c in url)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    /// <summary>Logs the refusal of <paramref name="url"/>, shortened and with control characters escaped so it cannot forge log lines.</summary>
    public static void WarnRefused(Log log, string? url)
    {
        string shown = url ?? "(null)";
        if (shown.Length > 200) shown = shown[..200] + "...";
        var safe = new System.Text.StringBuilder(shown.Length);
        foreach (char c in shown) safe.Append(char.IsControl(c) ? $"\\u{(int)c:x4}" : c);
        log.Warning($"Refused to open link '{safe}': only absolute http and https addresses are opened.");
    }
}

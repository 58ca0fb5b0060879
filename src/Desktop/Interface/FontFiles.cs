namespace Desktop.Interface;

/// <summary>
/// Finds TrueType fonts on the system: DejaVu Sans and its bold face where the usual packages put
/// them, else any sans TrueType file under the font folders. Null means none (Raylib's own font then).
/// </summary>
internal static class FontFiles
{
    private static readonly string[] s_roots = { "/usr/share/fonts", "/usr/local/share/fonts", "/Library/Fonts", "C:\\Windows\\Fonts" };

    public static string? Find(bool bold)
    {
        string name = bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf";
        string? fallback = null;
        foreach (string root in s_roots)
        {
            if (!Directory.Exists(root)) continue;
            IEnumerable<string> files;
            try
            {
                files = Directory.EnumerateFiles(root, "*.ttf", SearchOption.AllDirectories);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            foreach (string file in files.OrderBy(f => f, StringComparer.Ordinal))
            {
                string fileName = Path.GetFileName(file);
                if (string.Equals(fileName, name, StringComparison.OrdinalIgnoreCase)) return file;
                bool isBold = fileName.Contains("Bold", StringComparison.OrdinalIgnoreCase);
                if (fallback is null && isBold == bold && fileName.Contains("Sans", StringComparison.OrdinalIgnoreCase)
                    && !fileName.Contains("Oblique", StringComparison.OrdinalIgnoreCase) && !fileName.Contains("Italic", StringComparison.OrdinalIgnoreCase))
                {
                    fallback = file;
                }
            }
        }
        return fallback;
    }
}

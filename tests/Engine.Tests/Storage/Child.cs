using System.Diagnostics;

namespace Engine.Tests.Storage;

/// <summary>Runs the PrefsWriter child once and returns its one line of output; as root it runs as an ordinary user.</summary>
internal static class Child
{
    public static string Writer => Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");

    public static string Run(params string[] args)
    {
        var start = Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", Writer, .. args])
            : new ProcessStartInfo("dotnet", [Writer, .. args]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        start.Environment["DOTNET_NOLOGO"] = "1";
        using Process child = Process.Start(start)!;
        Task<string> output = child.StandardOutput.ReadToEndAsync();
        Task<string> errors = child.StandardError.ReadToEndAsync();
        // Only a guard against a hang, which is the fault some of these cases used to show.
        if (!child.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException("the child did not finish: " + string.Join(' ', args));
        }
        Assert.True(child.ExitCode == 0, $"child exit {child.ExitCode}: {errors.Result}");
        return output.Result.Trim();
    }
}

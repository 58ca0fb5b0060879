using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// Opens a saved file for reading only when it is a plain file. Opening a named pipe the ordinary
/// way waits for a writer that never comes, so on Unix the file is opened without waiting and
/// refused when it cannot seek (a pipe, a socket, a terminal). The same handle is then read, so
/// nothing can be swapped in between the check and the read.
/// </summary>
internal static class RegularFile
{
    /// <summary>A stream over <paramref name="path"/>, or null with the reason in <paramref name="problem"/>.</summary>
    public static FileStream? OpenRead(string path, out string problem)
    {
        problem = "";
        if (Directory.Exists(path))
        {
            problem = "it is a folder, not a file";
            return null;
        }
        if (OperatingSystem.IsWindows())
        {
            // Windows keeps pipes out of the file system; an ordinary open cannot hang here.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        int fd = open(path, ReadFlags());
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            problem = Marshal.GetPInvokeErrorMessage(errno);
            return null;
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        var stream = new FileStream(handle, FileAccess.Read, 1);
        if (stream.CanSeek) return stream;
        stream.Dispose();
        problem = "it is not a regular file (a pipe, socket or device)";
        return null;
    }

    private static int ReadFlags() => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()
        ? 0x0004 | 0x20000 | 0x1000000   // O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC
        : 0x0800 | 0x0100 | 0x80000;     // the same on Linux

    // A plain import: the engine is built without unsafe code, which the generated form would need.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brookmere.Engine;

/// <summary>
/// An exclusive lock on the data folder itself, for Linux and macOS. The save cannot carry that lock there: on macOS, as on
/// the other BSDs, a whole-file lock on the save conflicts with SQLite's own byte-range locks on it, which would lock the
/// game out of its own save. The folder cannot be deleted while the save is in it, and the system lets go when the process ends.
/// </summary>
internal static class FolderLock
{
    private const int Exclusive = 2, DontWait = 4;

    // A child process, such as a reminder's, must not inherit the lock and hold it after the game has quit.
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    public enum Outcome { Taken, HeldByAnother, NotSupported }

    /// <summary>NotSupported where the folder's file system locks no folders, as NFS does not; the caller then locks the save.</summary>
    public static Outcome TryTake(string folder, out SafeFileHandle? held)
    {
        held = null;
        var handle = new SafeFileHandle(open(folder, CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            return Outcome.NotSupported;
        if (flock(handle, Exclusive | DontWait) == 0)
        {
            held = handle;
            return Outcome.Taken;
        }

        // EWOULDBLOCK on Linux and on macOS.
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error is 11 or 35 ? Outcome.HeldByAnother : Outcome.NotSupported;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle fd, int operation);
}

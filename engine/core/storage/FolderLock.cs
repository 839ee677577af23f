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

    // EWOULDBLOCK on Linux and on macOS.
    private static readonly int[] Held = [11, 35];

    // What a file system answers when it has no such lock on a folder, as some network file systems do: EBADF, EINVAL,
    // ENOSYS and EOPNOTSUPP, which macOS tells apart from ENOTSUP. Any copy on the same folder gets the same answer, so all
    // of them lock the save instead.
    private static readonly int[] NoSuchLock = OperatingSystem.IsMacOS() ? [9, 22, 78, 45, 102] : [9, 22, 38, 95];

    /// <summary>Unreadable where the folder cannot be opened, as when its read bit is taken; Failed where locking it fails otherwise.</summary>
    public enum Outcome { Taken, HeldByAnother, NotSupported, Unreadable, Failed }

    /// <summary>
    /// NotSupported only where the folder's file system locks no folders; the caller then locks the save. Where it is
    /// Unreadable or Failed, <paramref name="error"/> holds the system's error number.
    /// </summary>
    public static Outcome TryTake(string folder, out SafeFileHandle? held, out int error)
    {
        held = null;
        var handle = new SafeFileHandle(open(folder, CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
        {
            error = Marshal.GetLastPInvokeError();
            return Outcome.Unreadable;
        }
        if (flock(handle, Exclusive | DontWait) == 0)
        {
            error = 0;
            held = handle;
            return Outcome.Taken;
        }

        error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return Held.Contains(error) ? Outcome.HeldByAnother : NoSuchLock.Contains(error) ? Outcome.NotSupported : Outcome.Failed;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle fd, int operation);
}

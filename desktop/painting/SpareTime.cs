using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Brookmere.Desktop;

/// <summary>
/// Threads that run work at a low priority, so that it takes mostly the time that the drawing leaves: the software renderer
/// draws on threads of its own, and a frame waits for them.
/// </summary>
internal static partial class SpareTime
{
    private const int Niceness = 10;

    /// <summary>Each thread paints a whole picture at a time in memory of its own, so a crowd of them costs tens of megabytes.</summary>
    private const int MostThreads = 2;

    private static readonly BlockingCollection<Action> Work = [];

    static SpareTime()
    {
        for (int i = 0; i < Math.Min(Environment.ProcessorCount, MostThreads); i++)
            new Thread(Serve) { IsBackground = true, Name = "Spare time" }.Start();
    }

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = new Task<T>(work, TaskCreationOptions.RunContinuationsAsynchronously);
        Work.Add(task.RunSynchronously);
        return task;
    }

    private static void Serve()
    {
        // On Linux each thread has a niceness of its own, and .NET does not lower it.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(0, 0, Niceness);
        else
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        foreach (var work in Work.GetConsumingEnumerable())
            work();
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}

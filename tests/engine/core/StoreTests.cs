using System.Diagnostics;

namespace Brookmere.Tests;

public class StoreTests : EngineTest
{
    private const int KeyCount = 20;

    private string SavePath => Path.Combine(Driver.DataDir, "save.db");

    [Fact]
    public void ADamagedSaveIsReportedAndLeftAsItIs()
    {
        Store.SetString("USER", new string('x', 20_000));
        Runtime.Stop();
        var whole = File.ReadAllBytes(SavePath);
        foreach (var damaged in new[] { whole[..(whole.Length / 2)], [.. whole.Select(part => (byte)~part)] })
        {
            File.WriteAllBytes(SavePath, damaged);
            Assert.Contains("save.db", Assert.Throws<StoreException>(Driver.Restart).Message);
            Assert.Equal(damaged, File.ReadAllBytes(SavePath));
        }
    }

    [Fact]
    public void ASecondCopyIsRefusedAndAKilledWriterLeavesWholeFlushes()
    {
        for (var round = 0; round < 8; round++)
        {
            Runtime.Stop();
            using var writer = StartWriter();
            try
            {
                Assert.Equal("writing", writer.StandardOutput.ReadLine());

                // A lock that is a file of its own could be deleted under the writer, as earlier versions' "lock" was.
                File.Delete(Path.Combine(Driver.DataDir, "lock"));
                Assert.Contains("Another copy", Assert.Throws<StoreException>(Driver.Restart).Message);
                Thread.Sleep(round * 7);
            }
            finally
            {
                writer.Kill();
                writer.WaitForExit();
            }

            Driver.Restart();
            Assert.Equal(KeyCount, Store.Keys.Count);
            Assert.Single(Store.Keys.Select(key => Store.GetString(key)).Distinct());
        }
    }

    /// <summary>Nor does the save keep a second copy out by itself, since it too can be moved away under a running copy.</summary>
    [Fact]
    public void ASecondCopyIsRefusedWhileTheFirstRunsWithItsSaveMovedAway()
    {
        Runtime.Stop();
        using var writer = StartWriter();
        try
        {
            Assert.Equal("writing", writer.StandardOutput.ReadLine());
            File.Move(SavePath, SavePath + ".kept");
            Assert.Contains("Another copy", Assert.Throws<StoreException>(Driver.Restart).Message);
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }
    }

    /// <summary>
    /// A folder whose read bit is taken cannot be opened to lock it, and a copy that locked the save instead would miss the
    /// running copy's lock on the folder. Root reads any folder, so as root the second copy runs as another user.
    /// </summary>
    [SkippableFact]
    public void ASecondCopyIsRefusedWhenTheFolderCannotBeRead()
    {
        string[] through = [];
        if (Environment.IsPrivilegedProcess)
        {
            Skip.IfNot(OperatingSystem.IsLinux(), "Root starts a copy as another user only on Linux.");
            Prerequisite.Program("setpriv");
            const string nobody = "65534";
            using (var chown = Process.Start("chown", ["-R", $"{nobody}:{nobody}", Driver.DataDir])!)
                chown.WaitForExit();
            through = ["setpriv", $"--reuid={nobody}", $"--regid={nobody}", "--clear-groups"];
        }
        File.SetUnixFileMode(Driver.DataDir, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var saved = File.ReadAllBytes(SavePath);

        using var second = StartWriter(through);
        try
        {
            Assert.Null(second.StandardOutput.ReadLine());
            Assert.Contains($"the data folder {Driver.DataDir} cannot be read (Permission denied)", second.StandardError.ReadToEnd());
            Assert.Equal(saved, File.ReadAllBytes(SavePath));
        }
        finally
        {
            second.Kill();
            second.WaitForExit();
            File.SetUnixFileMode(Driver.DataDir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>A process that the game starts, such as a reminder's, may outlive it, and must not keep its folder locked.</summary>
    [Fact]
    public void AProcessStartedByTheGameDoesNotHoldTheLockAfterItQuits()
    {
        using var child = Process.Start("sleep", "30");
        try
        {
            Driver.Restart();
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }

    /// <summary>Starts <see cref="Main"/> in a process of its own, on this test's data folder, through the command given.</summary>
    private Process StartWriter(params string[] through)
    {
        string[] command = [.. through, "dotnet", typeof(StoreTests).Assembly.Location, Driver.DataDir];
        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    /// <summary>The writer that gets killed: this test assembly, run as a program.</summary>
    internal static void Main(string[] args)
    {
        Runtime.Start(new() { DataDir = args[0] });
        for (var generation = 0; ; generation++)
        {
            for (var key = 0; key < KeyCount; key++)
                Store.SetString($"key{key}", $"{Environment.ProcessId}.{generation}".PadRight(5000));
            Store.Flush();
            if (generation == 0)
                Console.WriteLine("writing");
        }
    }
}

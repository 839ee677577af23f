using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

public class KillTests : TroubleTest
{
    /// <summary>Each kill follows a write at once, which is where a request that wrote twice would be cut in half.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AKilledGameLeavesOnlyWholeRequests(int writes)
    {
        // The first launch writes much that has nothing to do with a turn.
        Driver.Boot();
        Driver.Run(1);
        var (path, gold, bait) = (Store.FilePath, Balance(eCurrency.Gold), Bait());
        Runtime.Stop();

        KillAfter(writes, path);
        Launch();

        int casts = Record<VirtualFishingDB>().fishingCount, catches = Record<VirtualRecordDB>().successCount;
        Assert.InRange(casts, 1, writes);
        Assert.Equal(bait - casts, Bait());
        Assert.Equal(catches, Record<VirtualAchievementDB>().numberOfFishing);
        Assert.Equal(catches, Record<VirtualCardDB>().cardHand.openCount);
        Assert.Equal(catches, Record<VirtualMissionDB>().getMapEnumerator().Sum(mission => mission.progressCount));
        Assert.Equal(catches > 0, Record<VirtualCatalogDB>().datas.isUnReceivedReward());
        Assert.Equal(Balance(eCurrency.Gold) > gold, Record<VirtualUserDB>().exp > 0);
    }

    private static long Bait() => Record<VirtualItemDB>().getEquipItem(eItem.FishBait)!.count;

    /// <summary>SQLite counts its transactions in the file's header.</summary>
    private static int Transactions(SafeFileHandle save)
    {
        Span<byte> counter = stackalloc byte[4];
        RandomAccess.Read(save, counter, 24);
        return System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(counter);
    }

    private void KillAfter(int writes, string path)
    {
        using var save = OpenUnlocked(path);
        int last = Transactions(save) + writes;
        string dependencies = Path.ChangeExtension(typeof(KillTests).Assembly.Location, ".deps.json");
        using var game = Process.Start("dotnet",
            ["exec", "--depsfile", dependencies, typeof(Driver).Assembly.Location, "play", "--data-dir", Driver.DataDir]);
        var patience = Stopwatch.StartNew();

        // A transaction is not final until its journal has gone.
        while ((Transactions(save) < last || File.Exists(path + "-journal")) && !game.HasExited && patience.Elapsed.TotalMinutes < 2)
            Thread.Yield();
        bool isStillPlaying = !game.HasExited;
        game.Kill();
        game.WaitForExit();
        Assert.True(isStillPlaying);
    }

    /// <summary>Any file that .NET opens is locked too, and the game would take that lock for another copy.</summary>
    private static SafeFileHandle OpenUnlocked(string path)
    {
        var handle = new SafeFileHandle(open(path, 0), ownsHandle: true);
        Assert.False(handle.IsInvalid, $"{path} cannot be read");
        return handle;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);
}

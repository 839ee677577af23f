/*
 * Damages files on disk and checks that the game names the file and keeps what can be kept.
 * Shipped content is damaged in a copy that InstallWith makes, and the game is started on it.
 * Files that the phone's providers write are first produced by real use, then damaged between two
 * launches. The last test makes the save itself unwritable for a while.
 */
using System.Text;
using Brookmere.Game;
using Brookmere.Platform;
using Brookmere.Tools;

namespace Brookmere.Tests;

public class DamagedFileTests : TroubleTest
{
    [Theory]
    [InlineData("Table/FishTable.tsv")]
    [InlineData("Table/StringTable.tsv")]
    [InlineData("Table/ConstantTable.tsv")]
    [InlineData("Settings/AESSettings.json")]
    [InlineData("Settings/BuildSettings.json")]
    [InlineData("Settings/DebugSettings.json")]
    [InlineData("Settings/GameSettings.json")]
    [InlineData("Settings/ServerSettings.json")]
    public void AShippedFileThatTheGameNeedsIsNamedBeforeTheSaveIsTouched(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        foreach (var damage in Damages)
        {
            // Installing restarts the engine, so each kind of damage meets a fresh start.
            InstallWith(file, damage);
            GameApp.start();
            Driver.Run(1);

            Assert.True(Driver.Shows(name), $"{name} is not named");
            Assert.Empty(Driver.TextFaults());
            // An empty store shows that the start stopped before anything was written to the save.
            Assert.Empty(Store.Keys);
            ExpectError(name);
        }
    }

    [Fact]
    public void AStringThatAsksForAnArgumentThatItsRowDoesNotTakeIsNamedWithItsRowAndLanguage()
    {
        // The row takes two arguments, {0} and {1}, so {3} asks for one that is never passed.
        // Should the shipped text change, nothing is replaced and the test fails for want of the
        // message.
        InstallWith("Table/StringTable.tsv", whole => Encoding.UTF8.GetBytes(
            Encoding.UTF8.GetString(whole).Replace("\tUpgrade your {0} × {1}\t", "\tUpgrade your {0} × {3}\t")));
        GameApp.start();
        Driver.Run(1);

        Assert.True(Driver.Shows("StringTable: row 9003 in En asks for argument {3}, where the row takes 2"), "The row is not named");
        Assert.Empty(Store.Keys);
        ExpectError("StringTable");
    }

    [Theory]
    [InlineData("Settings/PhoneSettings.json")]
    [InlineData("Settings/RemoteConfig.json")]
    [InlineData("Settings/StoreListings.json")]
    public void AProvidersSettingsAreNamedAndDoneWithout(string file)
    {
        InstallWith(file, Damages[0]);
        // Boot has to reach the end here: unlike the files above, these only cost a message.
        Driver.Boot();

        Acknowledge(Path.GetFileName(file));
        Driver.TakeErrors("listings are missing");
    }

    [Theory]
    [InlineData("profile.json")]
    [InlineData("unfinished-purchases.json")]
    [InlineData("ranking.db")]
    [InlineData("SavedGames/game.save")]
    public void AProvidersFileIsNamedAndOutlivesTheNextWrite(string file)
    {
        string path = Path.GetFullPath(DataFiles.PathOf(file));
        Driver.Boot();
        WriteProvidersFiles();
        // The runtime is stopped before the file is read or overwritten, so that the game does not
        // hold or write it at the same time.
        Runtime.Stop();
        byte[] sound = File.ReadAllBytes(path);

        // SQLite takes an empty file for a new one, and nothing is left in it to keep.
        foreach (byte[] damaged in Damages.Select(damage => damage(sound)).Where(bytes => bytes.Length > 0 || file != "ranking.db"))
        {
            File.WriteAllBytes(path, damaged);
            Launch();
            // The saved game and the ranking are asked for explicitly, so that their damaged files
            // are read before the message is expected.
            Phone.SavedGames.Open("game", _ => { });
            RefreshRanking();
            Acknowledge(Path.GetFileName(file));
            WriteProvidersFiles();
            Runtime.Stop();

            // The write after the damage must have replaced the file, while the damaged bytes live
            // on in a copy. That copy is found by its ending and recognised by its content.
            Assert.NotEqual(damaged, File.ReadAllBytes(path));
            string[] kept = Directory.GetFiles(Driver.DataDir, "*.damaged", SearchOption.AllDirectories);
            Assert.Contains(damaged, kept.Select(File.ReadAllBytes));
        }
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndNothingIsLostWhenItRecovers()
    {
        Driver.Boot();
        var angler = new Angler(Driver);
        angler.ClearPopUps();

        // SQLite can write nothing without its journal. This stops root too, which permissions would not.
        var obstacle = Directory.CreateDirectory(Store.FilePath + "-journal");
        int boxes = 0;
        angler.OnPopUp = window =>
        {
            // Counts only a message box that shows both the complaint and the data folder, so
            // other pop-ups do not disturb the expected 1.
            boxes += window is UIGameMessageBox && Driver.Shows("cannot be saved") && Driver.Shows(Driver.DataDir) ? 1 : 0;
            return false;
        };
        angler.PlayTurn();
        angler.PlayTurn();
        // Read while nothing can be written, so this is the balance in memory. Finding it again
        // after the relaunch proves that it reached the disk once the obstacle had gone.
        long gold = Balance(eCurrency.Gold);
        obstacle.Delete();
        Launch();

        Assert.Equal((1, gold, 2), (boxes, Balance(eCurrency.Gold), Record<VirtualRecordDB>().successCount));
        ExpectError("could not be saved");
    }

    private void WriteProvidersFiles()
    {
        RefreshRanking();
        // Stays null until the commit answers. The wait below needs true, so a failed commit runs
        // into its time limit instead of passing.
        bool? isSaved = null;
        Phone.SavedGames.Commit(new SavedGame("game", 1, "1", [1, 2, 3]), success => isSaved = success);
        InAppManager.instance.buy(Phone.Purchases.Products[0].Id, (_, _, productId, purchaseId) => CreditPurchase(productId, purchaseId));
        Assert.IsType<PurchaseScreen>(Phone.Screens.Top).Confirm();
        Driver.WaitUntil(() => isSaved == true && Phone.Screens.Top == null);
    }

    /// <summary>Restarts the engine on a copy of the content in which that file is damaged.</summary>
    private void InstallWith(string file, Func<byte[], byte[]> damage)
    {
        Driver.Restart();
        // Must be read before the next line points the engine at the copy.
        string shipped = Assets.ContentDir;
        Assets.ContentDir = Path.Combine(Driver.DataDir, "content");
        foreach (string original in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Assets.ContentFile(Path.GetRelativePath(shipped, original));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(original, copy, overwrite: true);
        }
        // The damage is done last and to the copy only, or copying would overwrite it with the
        // sound file.
        File.WriteAllBytes(Assets.ContentFile(file), damage(File.ReadAllBytes(Assets.ContentFile(file))));
    }
}

/*
 * Checks saving to and loading from a folder that stands for a synced drive. Use switches to a
 * named installation, points it at the shared folder and signs in; Play changes a record so that a
 * restored state can be told from a new one. The tests compare the stored texts before and after a
 * load, and damage or duplicate the save file in between.
 */
using Brookmere.Game;
using Brookmere.Platform;
using static Brookmere.Game.SocialCloud;

namespace Brookmere.Tests;

public sealed class CloudSaveTests : ServiceTest
{
    private readonly GoogleCloud _cloud = new();

    public CloudSaveTests() => _cloud.initialize("game");

    private string Drive => Path.Combine(Driver.DataDir, "drive");
    private string SaveFile => Path.Combine(Drive, "game.save");

    [Fact]
    public void ASaveMadeInOneDataFolderRestoresInAnother()
    {
        Use("home");
        // Before the first save the time is -1 and loading fails.
        Assert.Equal(-1, Answer<long>(_cloud.getSavedDataTime));
        Assert.Equal(eResult.FAIL, Answer<eResult>(_cloud.load));
        var (saved, before) = (Play(), Clock.Now.Ticks);
        Assert.Equal(eResult.SUCCESS, Answer<eResult>(_cloud.save));

        Use("laptop");
        Assert.NotEqual(saved, StoredTexts());
        Assert.InRange(Answer<long>(_cloud.getSavedDataTime), before, Clock.Now.Ticks);
        Assert.Equal(eResult.SUCCESS, Answer<eResult>(_cloud.load));
        Assert.Equal(saved, StoredTexts());
    }

    [Fact]
    public void ADamagedSaveChangesNothingAndCanBeSavedOver()
    {
        Use("home");
        Answer<eResult>(_cloud.save);
        var sound = File.ReadAllText(SaveFile);
        // Played after the save, so the records now differ from the file, and a load that applied
        // any of it would show.
        var records = Play();
        // A file cut in half, a file with four characters put before its data, and a file written
        // through the service whose payload no game save produced.
        Action[] damages =
        [
            () => File.WriteAllText(SaveFile, sound[..(sound.Length / 2)]),
            () => File.WriteAllText(SaveFile, sound.Replace("\"data\": \"", "\"data\": \"AAAA")),
            () => Answer<bool>(done => Phone.SavedGames.Commit(new SavedGame("game", 1, "1", "bm90IGEgc2F2ZQ=="u8.ToArray()), done)),
        ];

        foreach (var damage in damages)
        {
            damage();
            Assert.Equal(eResult.FAIL, Answer<eResult>(_cloud.load));
            Assert.Equal(records, StoredTexts());
            // Saving over the damage must work, and leaves a whole file for the next round.
            Assert.Equal(eResult.SUCCESS, Answer<eResult>(_cloud.save));
        }
    }

    [Fact]
    public void OfASyncedDrivesConflictingCopiesTheLaterWinsUntilTheNextSave()
    {
        Use("home");
        Answer<eResult>(_cloud.save);
        var earlier = File.ReadAllText(SaveFile);
        Driver.Time.Advance(TimeSpan.FromDays(2));
        Answer<eResult>(_cloud.save);
        var later = Answer<long>(_cloud.getSavedDataTime);
        // The later save now has the conflict name and the earlier one the regular name, so
        // choosing by file name would give the wrong time.
        File.Move(SaveFile, Path.Combine(Drive, "game (conflicted copy).save"));
        File.WriteAllText(SaveFile, earlier);
        Assert.Equal(later, Answer<long>(_cloud.getSavedDataTime));

        // Setting the clock back a day makes the new save older than the conflicting copy. Its
        // time being reported shows that a save supersedes the copies, even one with a later time.
        Driver.Time.Advance(TimeSpan.FromDays(-1));
        Answer<eResult>(_cloud.save);
        Assert.True(Answer<long>(_cloud.getSavedDataTime) < later);
    }

    [Fact]
    public void ObstaclesAreNamed()
    {
        // No sign-in has happened yet, which is reported before the folder matters.
        Assert.Equal(eResult.NOT_LOGIN, Answer<eResult>(_cloud.save));
        Use("home");
        File.WriteAllText(Drive, "a file where the folder should be");
        Assert.Equal(eResult.FAIL, Answer<eResult>(_cloud.save));
        Device.IsOnline = false;
        Assert.Equal(eResult.INTERNET_REACHABLE, Answer<eResult>(_cloud.load));
    }

    private static string[] Play()
    {
        var bonus = GameServerManager.instance.getVirtualDB<VirtualDailyBonusDB>(eVirtualDB.DAILYBONUS)!;
        bonus.setReservation(2);
        // Writes the changed record to the store; without this StoredTexts would not show the new
        // reservation.
        GameServerManager.instance.getVirtualServer().setPlayerPrefs(bonus);
        return StoredTexts();
    }

    private void Use(string installation)
    {
        MoveTo(installation);
        Phone.Settings = new PhoneSettings { SavedGamesFolder = Drive };
        SignIn();
    }
}

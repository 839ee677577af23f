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

    private static string[] Records => [.. Enum.GetNames<eVirtualDB>().Select(name => Store.GetString(name))];

    [Fact]
    public void A_save_made_in_one_data_folder_restores_in_another()
    {
        Use("home");
        Assert.Equal(-1, Answer<long>(_cloud.getSavedDataTime));
        Assert.Equal(eResult.FAIL, Answer<eResult>(_cloud.load));
        var (saved, before) = (Play(), Clock.Now.Ticks);
        Assert.Equal(eResult.SUCCESS, Answer<eResult>(_cloud.save));

        Use("laptop");
        Assert.NotEqual(saved, Records);
        Assert.InRange(Answer<long>(_cloud.getSavedDataTime), before, Clock.Now.Ticks);
        Assert.Equal(eResult.SUCCESS, Answer<eResult>(_cloud.load));
        Assert.Equal(saved, Records);
    }

    [Fact]
    public void A_damaged_save_changes_nothing_and_can_be_saved_over()
    {
        Use("home");
        Answer<eResult>(_cloud.save);
        var sound = File.ReadAllText(SaveFile);
        var records = Play();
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
            Assert.Equal(records, Records);
            Assert.Equal(eResult.SUCCESS, Answer<eResult>(_cloud.save));
        }
    }

    [Fact]
    public void Of_a_synced_drives_conflicting_copies_the_later_wins_until_the_next_save()
    {
        Use("home");
        Answer<eResult>(_cloud.save);
        var earlier = File.ReadAllText(SaveFile);
        Driver.Time.Advance(TimeSpan.FromDays(2));
        Answer<eResult>(_cloud.save);
        var later = Answer<long>(_cloud.getSavedDataTime);
        File.Move(SaveFile, Path.Combine(Drive, "game (conflicted copy).save"));
        File.WriteAllText(SaveFile, earlier);
        Assert.Equal(later, Answer<long>(_cloud.getSavedDataTime));

        Driver.Time.Advance(TimeSpan.FromDays(-1));
        Answer<eResult>(_cloud.save);
        Assert.True(Answer<long>(_cloud.getSavedDataTime) < later);
    }

    [Fact]
    public void Obstacles_are_named()
    {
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
        GameServerManager.instance.getVirtualServer().setPlayerPrefs(bonus);
        return Records;
    }

    private void Use(string installation)
    {
        MoveTo(installation);
        Phone.Settings = new PhoneSettings { SavedGamesFolder = Drive };
        SignIn();
    }
}

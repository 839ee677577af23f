/*
 * Copies the player's records to and from a saved game of the platform. Saving, loading and asking
 * for the time all go through open, which checks network and login, opens the file named in
 * initialize and passes on either the game or the reason for failure. VirtualDBParser turns the
 * records into bytes and back.
 */
using System.Globalization;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Keeps all the player's records in one saved game of the games service.</summary>
public sealed class GoogleCloud : SocialCloud
{
    public override bool isLoggedIn() => GameSocialManager.instance.isLoggedInGpgsGameCenter();

    public override void login(Action<bool>? callback) => GameSocialManager.instance.loginGpgsGameCenter(callback);

    public override void save(Action<eResult>? callback) => open(callback, game =>
    {
        // A backup that could never be restored must not take the place of the one that would repair this save.
        var data = new VirtualDBParser().getCloudByteData();
        if (data.Length == 0 || GameServerManager.instance.hasDamagedRecord)
        {
            callback?.Invoke(eResult.FAIL);
            return;
        }

        // The same ticks are also written as the description, where getSavedDataTime reads them
        // without touching the data. Both sides use the invariant culture, so a change of device
        // language cannot break the parsing.
        var ticks = getPlayedTime();
        var update = game with { PlayedTicks = ticks, Description = ticks.ToString(CultureInfo.InvariantCulture), Data = data };
        Phone.SavedGames.Commit(update, success => callback?.Invoke(success ? eResult.SUCCESS : eResult.FAIL));
    });

    public override void load(Action<eResult>? callback) => open(callback, game =>
    {
        var isRestored = new VirtualDBParser().setCloudByteData(game.Data);
        callback?.Invoke(isRestored ? eResult.SUCCESS : eResult.FAIL);
    });

    /// <summary>
    /// A failure to open gives 0 whatever its reason, and a description that is not a number gives
    /// -1.
    /// </summary>
    public override void getSavedDataTime(Action<long>? callback) => open(
        _ => callback?.Invoke(0),
        game => callback?.Invoke(long.TryParse(game.Description, CultureInfo.InvariantCulture, out var ticks) ? ticks : -1));

    private void open(Action<eResult>? failed, Action<SavedGame> opened)
    {
        // Network is checked before login, so an offline player gets INTERNET_REACHABLE even when
        // also logged out.
        if (isValid() is not eResult.SUCCESS and var obstacle)
        {
            failed?.Invoke(obstacle);
            return;
        }

        Phone.SavedGames.Open(m_filename, game =>
        {
            if (game == null)
                failed?.Invoke(eResult.FAIL);
            else
                opened(game);
        });
    }
}

namespace Brookmere.Game;

/// <summary>A place for a copy of the player's records. The base answers as a device without one.</summary>
public class SocialCloud
{
    public enum eResult
    {
        SUCCESS,

        /// <summary>The device has no network.</summary>
        INTERNET_REACHABLE,
        NOT_LOGIN,
        FAIL,
    }

    protected string m_filename = "";

    public virtual void initialize(string filename) => m_filename = filename;

    public virtual bool isLoggedIn() => false;

    public virtual void login(Action<bool>? callback) { }

    public virtual void save(Action<eResult>? callback) => callback?.Invoke(eResult.FAIL);

    public virtual void load(Action<eResult>? callback) => callback?.Invoke(eResult.FAIL);

    /// <param name="callback">Gets the local ticks of the last save; 0 when they are out of reach, -1 when there is none.</param>
    public virtual void getSavedDataTime(Action<long>? callback) => callback?.Invoke(0);

    public eResult isValid() =>
        !SystemHelper.isInternetReachable() ? eResult.INTERNET_REACHABLE
        : isLoggedIn() ? eResult.SUCCESS
        : eResult.NOT_LOGIN;

    /// <summary>The moment of saving stands as the played time, so that the latest save wins a conflict.</summary>
    public long getPlayedTime() => Clock.Now.Ticks;
}

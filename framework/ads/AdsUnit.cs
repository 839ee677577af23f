/*
 * Holds the state of one ad unit: its ids, the callback of the current show and whether it is
 * showing. AdsPackage calls show after isLoaded, and show relies on startShow, which a network's
 * subclass overrides. That subclass must invoke m_callback when the advertisement ends, because
 * this is what clears the showing flag.
 */
namespace Morv;

public delegate void AdsCallback(eAdsShowResult showResult, eAdsPlayResult playResult);

/// <summary>One format at one network. The base loads and shows nothing.</summary>
public class AdsUnit : Component, IDisposable
{
    public enum eCom
    {
        None,
        AdMob,
        AdColony,
        AdKarnAds,
        AppLovin,
        Facebook,
        Adx,
    }

    public enum eUnit
    {
        None,
        Banner,
        Interstitial,
        Reward,
        Native,
    }

    private int m_uuid;
    private bool m_isShowing;
    protected string m_appId = "";
    private string m_unitId = "";
    protected AdsCallback? m_callback;

    public int uuid => m_uuid;
    public string unitId => m_unitId;
    public virtual eCom comType => eCom.None;
    public virtual eUnit unitType => eUnit.None;

    public virtual void Dispose() => Dispose(true);

    public virtual void initialize(int _uuid, string _appId, string _unitId)
    {
        m_uuid = _uuid;
        m_appId = _appId;
        m_unitId = _unitId;
    }

    /// <summary>Whether the network accepted the show; <c>m_callback</c> is then due when it ends.</summary>
    public virtual bool show(AdsCallback? callback)
    {
        Console.trace("Ads show {0}, {1}", comType, unitType);
        // Callback and flag are set before startShow, so a network that reports at once finds both
        // ready. The unit's own handler comes last, so isShowing is still true while the caller's
        // callback runs.
        m_callback = callback + showCallback;
        m_isShowing = true;
        if (startShow())
            return true;

        // A refused show drops the callback without invoking it, which leaves the package free to
        // offer it to the next unit.
        m_callback = null;
        m_isShowing = false;
        return false;
    }

    public virtual void hide() { }

    public virtual bool isLoaded() => false;

    public virtual void request() => Console.trace("Ads Request {0}, {1}", comType, unitType);

    public bool isShowing() => m_isShowing;

    /// <summary>Asks the network to show its advertisement, and tells whether it will.</summary>
    protected virtual bool startShow() => false;

    protected virtual void Dispose(bool disposing) { }

    private void showCallback(eAdsShowResult showResult, eAdsPlayResult playResult) => m_isShowing = false;
}

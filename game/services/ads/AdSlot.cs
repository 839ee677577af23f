/*
 * Holds the state of one advertisement unit, while Phone.Ads does the loading and displaying.
 * GameAdsManager calls setUp once the network has started, then tryShow, and passes the network's
 * reports on through the note methods. endShow closes the round by handing back the callback and
 * the outcome.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>One unit of the network, going round from loading to ready, showing and loading again, and who waits for it.</summary>
internal sealed class AdSlot(AdFormat format)
{
    private bool m_loadFail;
    private bool m_showSuccess;
    private Action<bool>? m_callback;

    /// <summary>Empty until the network is ready.</summary>
    public string unitId { get; private set; } = "";

    public bool isShowing { get; private set; }
    public bool isReady => Phone.Ads.IsReady(format, unitId);

    public bool owns(AdReport report) => report.Format == format && report.UnitId == unitId;

    public void setUp(string id)
    {
        unitId = id;
        load();
    }

    public void load()
    {
        m_loadFail = false;
        Phone.Ads.Load(format, unitId);
    }

    /// <summary>
    /// load clears the flag, so calling this again during the new attempt starts nothing.
    /// </summary>
    public void reloadIfFailed()
    {
        if (m_loadFail)
            load();
    }

    public bool tryShow(Action<bool>? callback)
    {
        if (!isReady)
            return false;
        // The state is set before Show, so that a report raised during that call already finds the
        // slot showing and its callback in place.
        m_callback = callback;
        m_showSuccess = false;
        isShowing = true;
        Phone.Ads.Show(format, unitId);
        return true;
    }

    public void noteLoadFail() => m_loadFail = true;

    public void noteShowSuccess() => m_showSuccess = true;

    public (Action<bool>? callback, bool success) endShow()
    {
        var callback = m_callback;
        m_callback = null;
        isShowing = false;
        return (callback, m_showSuccess);
    }
}

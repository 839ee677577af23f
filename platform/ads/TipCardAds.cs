/*
 * Shows cards through the phone's screen stack and reports them like a network's advertisements.
 * Load marks a unit as ready and Show opens an AdScreen, whose closing triggers the final reports.
 */
namespace Brookmere.Platform;

/// <summary>Stands in for an advertisement network with a card of our own, which needs no connection and tracks nobody.</summary>
public sealed class TipCardAds : IAdNetwork
{
    /// <summary>
    /// Units are not removed after a show, so one Load keeps a unit ready for good.
    /// </summary>
    private readonly HashSet<(AdFormat Format, string UnitId)> _units = [];
    private int _shown;

    public event Action<AdReport>? Reported;

    public bool NeedsConsent => false;
    public string AdvertisingId => "";

    public void Start(string key, Action ready) => Runtime.Post(ready);

    public void Load(AdFormat format, string unitId)
    {
        _units.Add((format, unitId));
        Reported?.Invoke(new AdReport(format, AdEvent.Loaded, unitId));
    }

    public bool IsReady(AdFormat format, string unitId) => _units.Contains((format, unitId));

    public void Show(AdFormat format, string unitId)
    {
        // Still false if the card closes before Open returns, which is then reported as
        // DisplayFailed. Otherwise the order is Displayed, RewardEarned if the time was served,
        // and Hidden.
        var displayed = false;
        var card = new AdScreen(format, _shown++);
        Phone.Screens.Open(card, () =>
        {
            if (card.IsRewardEarned)
                Report(AdEvent.RewardEarned);
            Report(displayed ? AdEvent.Hidden : AdEvent.DisplayFailed);
        });
        displayed = card.IsOpen;
        if (displayed)
            Report(AdEvent.Displayed);

        void Report(AdEvent what) => Reported?.Invoke(new AdReport(format, what, unitId));
    }

    public void ShowConsentForm() => ShowDebugger();

    public void ShowDebugger() =>
        Phone.Screens.Open(new AdStatusScreen([.. _units.Select(unit => $"{unit.Format}: {unit.UnitId}")], _shown));
}

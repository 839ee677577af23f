/*
 * Checks when the advertisement manager answers a show request, and that it does so once. Start
 * initialises the manager and lets time run for loading; the tests then show a placement, dismiss
 * its card or swap in a failing presenter or network, and compare the answers gathered in
 * _answers.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class AdvertisementTests : ServiceTest
{
    private readonly GameAdsManager _ads = GameAdsManager.instance;
    private readonly List<bool> _answers = [];

    /// <summary>
    /// Sell answers false when left at 4.8 seconds and true at 5.1. FishingRetry cannot be left at
    /// 0.8 seconds, so null stands for no answer and a card that stays; at 1.1 it answers true.
    /// </summary>
    [Theory]
    [InlineData(eAdsController.Sell, 4.8f, false)]
    [InlineData(eAdsController.Sell, 5.1f, true)]
    [InlineData(eAdsController.FishingRetry, 0.8f, null)]
    [InlineData(eAdsController.FishingRetry, 1.1f, true)]
    public void LeavingTheCardAnswersByHowLongItWasWatched(eAdsController placement, float seconds, bool? answer)
    {
        Start(isNoAds: false);
        _ads.show(placement, null, _answers.Add);
        var card = Phone.Screens.Top!;
        Driver.Run(seconds);
        Assert.True(_ads.isShowing);

        // The second dismissal must not add a second answer.
        card.Dismiss();
        card.Dismiss();

        Assert.Equal(answer is { } success ? [success] : [], _answers);
        Assert.Equal(answer == null, _ads.isShowing);
    }

    [Fact]
    public void ASecondShowIsTurnedDownWithoutRobbingTheFirst()
    {
        Start(isNoAds: false);
        _ads.show(eAdsController.Sell, null, _answers.Add);
        // The second request gets its own false at once, while the first stays pending and is
        // still paid after its full time.
        Assert.False(Answer<bool>(done => _ads.show(eAdsController.Gold, null, done)));

        Driver.Run(5.1f);
        Phone.Screens.Top!.Dismiss();

        Assert.Equal([true], _answers);
        Assert.Null(Phone.Screens.Top);
    }

    [Fact]
    public void NothingReadyAndAFailedDisplayBothAnswerFalseOnce()
    {
        // Shown before Start, so nothing is loaded yet; the two later calls fail in the presenter
        // instead. Each failure gives one false and leaves the manager free for the next show.
        _ads.show(eAdsController.Sell, null, _answers.Add);
        Start(isNoAds: false);
        Phone.Screens.Presenter = _ => throw new InvalidOperationException("no canvas");
        _ads.show(eAdsController.Sell, null, _answers.Add);
        _ads.show(eAdsController.FishingRetry, null, _answers.Add);

        Assert.Equal([false, false, false], _answers);
        Assert.False(_ads.isShowing);
        ExpectError("no canvas");
    }

    [Fact]
    public void AUnitWhoseLoadFailedIsLoadedAgainByTheNextShow()
    {
        var network = new PatchyNetwork();
        Phone.Ads = network;
        Start(isNoAds: false);
        // The loads made during Start failed. With fill available, the first show still answers
        // false but triggers a new load, and the second succeeds. The rewarded unit was not asked
        // for and so stays unloaded.
        network.HasFill = true;

        _ads.show(eAdsController.FishingRetry, null, _answers.Add);
        _ads.show(eAdsController.FishingRetry, null, _answers.Add);

        Assert.Equal([false, true], _answers);
        Assert.False(_ads.isLoadedReward());
    }

    [Fact]
    public void TheNoAdsOwnerIsPaidAtOnce()
    {
        Start(isNoAds: true);
        _ads.show(eAdsController.Sell, null, _answers.Add);

        Assert.Equal([true], _answers);
        Assert.Null(Phone.Screens.Top);
    }

    private void Start(bool isNoAds)
    {
        // Counts the completion callback, which must come exactly once within the 4 seconds.
        var calls = 0;
        _ads.initialize(isNoAds, () => calls++);
        Driver.Run(4);
        Assert.Equal(1, calls);
    }

    private sealed class PatchyNetwork : IAdNetwork
    {
        private readonly HashSet<AdFormat> _ready = [];

        public event Action<AdReport>? Reported;

        public bool HasFill { get; set; }
        public bool NeedsConsent => false;
        public string AdvertisingId => "";

        public void Start(string key, Action ready) => ready();

        /// <summary>
        /// Reports within the call. Because Add returns false for a format already held, loading it
        /// twice without a Show between reports LoadFailed the second time.
        /// </summary>
        public void Load(AdFormat format, string unitId) =>
            Reported?.Invoke(new(format, HasFill && _ready.Add(format) ? AdEvent.Loaded : AdEvent.LoadFailed, unitId));

        public bool IsReady(AdFormat format, string unitId) => _ready.Contains(format);

        public void Show(AdFormat format, string unitId)
        {
            // Removed before the reports go out, so that a handler which loads again on Hidden
            // finds the slot free and its new load is not lost.
            _ready.Remove(format);
            Reported?.Invoke(new(format, AdEvent.Displayed, unitId));
            Reported?.Invoke(new(format, AdEvent.Hidden, unitId));
        }

        public void ShowConsentForm() { }

        public void ShowDebugger() { }
    }
}

using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class AdvertisementTests : ServiceTest
{
    private readonly GameAdsManager _ads = GameAdsManager.instance;
    private readonly List<bool> _answers = [];

    [Theory]
    [InlineData(eAdsController.Sell, 4.8f, false)]
    [InlineData(eAdsController.Sell, 5.1f, true)]
    [InlineData(eAdsController.FishingRetry, 0.8f, null)]
    [InlineData(eAdsController.FishingRetry, 1.1f, true)]
    public void Leaving_the_card_answers_by_how_long_it_was_watched(eAdsController placement, float seconds, bool? answer)
    {
        Start(isNoAds: false);
        _ads.show(placement, null, _answers.Add);
        var card = Phone.Screens.Top!;
        Driver.Run(seconds);
        Assert.True(_ads.isShowing);

        card.Dismiss();
        card.Dismiss();

        Assert.Equal(answer is { } success ? [success] : [], _answers);
        Assert.Equal(answer == null, _ads.isShowing);
    }

    [Fact]
    public void A_second_show_is_turned_down_without_robbing_the_first()
    {
        Start(isNoAds: false);
        _ads.show(eAdsController.Sell, null, _answers.Add);
        Assert.False(Answer<bool>(done => _ads.show(eAdsController.Gold, null, done)));

        Driver.Run(5.1f);
        Phone.Screens.Top!.Dismiss();

        Assert.Equal([true], _answers);
        Assert.Null(Phone.Screens.Top);
    }

    [Fact]
    public void Nothing_ready_and_a_failed_display_both_answer_false_once()
    {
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
    public void A_unit_whose_load_failed_is_loaded_again_by_the_next_show()
    {
        var network = new PatchyNetwork();
        Phone.Ads = network;
        Start(isNoAds: false);
        network.HasFill = true;

        _ads.show(eAdsController.FishingRetry, null, _answers.Add);
        _ads.show(eAdsController.FishingRetry, null, _answers.Add);

        Assert.Equal([false, true], _answers);
        Assert.False(_ads.isLoadedReward());
    }

    [Fact]
    public void The_no_ads_owner_is_paid_at_once()
    {
        Start(isNoAds: true);
        _ads.show(eAdsController.Sell, null, _answers.Add);

        Assert.Equal([true], _answers);
        Assert.Null(Phone.Screens.Top);
    }

    private void Start(bool isNoAds)
    {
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

        public void Load(AdFormat format, string unitId) =>
            Reported?.Invoke(new(format, HasFill && _ready.Add(format) ? AdEvent.Loaded : AdEvent.LoadFailed, unitId));

        public bool IsReady(AdFormat format, string unitId) => _ready.Contains(format);

        public void Show(AdFormat format, string unitId)
        {
            _ready.Remove(format);
            Reported?.Invoke(new(format, AdEvent.Displayed, unitId));
            Reported?.Invoke(new(format, AdEvent.Hidden, unitId));
        }

        public void ShowConsentForm() { }

        public void ShowDebugger() { }
    }
}

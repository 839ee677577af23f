namespace Brookmere.Game;

/// <summary>The idle screen's button for the prize wheel.</summary>
public class UIRoulette : UIPanel
{
    private const int ROULETTE_MISSION_ID = 107;

    private Label m_coolTime = null!;
    private Button m_button = null!;
    private SceneObject m_ads = null!;
    private SceneObject m_free = null!;
    private UIScaleEvent m_scaleEvent = null!;
    private Countdown? m_coCoolTime;

    private SceneObject timer => m_coolTime.Object.Parent!;

    public override void initialize()
    {
        base.initialize();
        timer.Active = m_ads.Active = false;
        requestRouletteInfo();
    }

    /// <summary>From the wheel, which holds any prize still to be collected.</summary>
    public void refresh(long coolTime, int lastAdsFreeCount)
    {
        Console.assert(coolTime >= 0, "Invalid coolTime {0}", coolTime);
        Console.assert(lastAdsFreeCount >= 0, "Invalid lastAdsFreeCount {0}", lastAdsFreeCount);
        setStatus(coolTime, lastAdsFreeCount, false);
    }

    public void refreshNoAds() => Object.Get<UINoAdsActiveChecker>()?.check();

    public void onClick() => openRouletteWindow();

    private static void openRouletteWindow() =>
        GameUIManager.instance.openWindow(new UIRouletteWindowCreateData { resourceId = eResource.UIRouletteWindow });

    private void requestRouletteInfo() => GameServerManager.instance.requestVirtual<S2C_RouletteInfo>(new C2S_RouletteInfo(),
        info => setStatus(info.coolTime, info.lastAdsFreeCount, info.rouletteItemId > 0));

    /// <param name="isPrizeLeft">
    /// A prize drawn before a quit or a crash waits in the wheel, which hands it over when it opens. Left behind in the day's last
    /// spin, it would otherwise stay out of reach until the free spin comes back.
    /// </param>
    private void setStatus(long coolTime, int lastAdsFreeCount, bool isPrizeLeft)
    {
        m_scaleEvent.stop();

        bool isFree = !Countdown.restart(this, ref m_coCoolTime, coolTime, showCoolTime, requestRouletteInfo);
        m_button.Interactable = isFree || lastAdsFreeCount > 0 || isPrizeLeft;
        m_free.Active = isFree;
        m_ads.Active = !isFree && lastAdsFreeCount > 0 && !GameAdsManager.instance.isNoAds;
        timer.Active = !isFree;
        if (m_button.Interactable && IsLive)
            m_scaleEvent.play();
    }

    private void showCoolTime(int seconds) => m_coolTime.Text = StringHelper.secondToHMS(seconds);

    [Template("UI/UIRoulette")]
    private static void template(UIRoulette self)
    {
        var button = RewardArt.offer("Wheel", eString.OfferWheel, self.onClick, out var caption).bind(out self.m_button);
        button.Child("Wheel")!.with<UIScaleEvent>(pulse => (pulse.m_upScale, pulse.m_speed, pulse.m_isLoop) = (1.12f, 0.2f, true))
            .bind(out self.m_scaleEvent);

        var adsOnly = Kit.group(Kit.adIcon(68).on(Align.TopRight, -20, -16).bind(out self.m_ads));
        var free = Kit.chip(eString.OfferFree, Palette.Coral).pad(14, 0).height(50).fitWidth(max: 170).on(Align.Top, 28, -4);
        self.Object.with<UINoAdsActiveChecker>(checker => checker.m_adsObjects.Add(adsOnly)).asRow(button.add(
            adsOnly,
            Kit.group(caption, free).bind(out self.m_free),
            RewardArt.offerTimer().hidden().bind(out self.m_coolTime),
            UIMissionTargetArrow.build(ROULETTE_MISSION_ID, Align.Right)));
    }
}

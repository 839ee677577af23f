using Brookmere.Game;

namespace Brookmere.Tools;

/// <summary>
/// Plays fishing turns as a person does: it goes by what is on the screen and acts through the pointer. Each method steps the
/// game until its part of the turn is over; to watch the frames in between, listen to <see cref="Driver.Stepped"/>.
/// </summary>
public sealed partial class Angler(Driver driver, AnglingStyle style = AnglingStyle.Skilled)
{
    public const float ReactionSeconds = 0.25f;

    private const float LookSeconds = 1;

    // Its own source, so that a change to the bot does not change which fish bite.
    private readonly Random _hand = new(driver.Seed);

    private eFishingState State => driver.MainScene?.fishingState ?? eFishingState.None;

    /// <summary>A whole turn, from the idle screen back to it. A catch is sold, and a lost fish is given up.</summary>
    public Fight PlayTurn()
    {
        Cast();
        Strike();
        var fight = Reel();
        WaitForResult();
        if (fight.Landed)
            Sell();
        else
            GiveUp();
        return fight;
    }

    /// <summary>Starts a turn, taking the free bait if there is none left, and stops the gauge as near its top as it can.</summary>
    public void Cast()
    {
        TapOnIdleScreen("onStart", () => State != eFishingState.Idle || TopWindow is UIAdsFreeFishBaitMessageBox);
        if (TopWindow is UIAdsFreeFishBaitMessageBox)
        {
            // Whoever has paid to be rid of advertisements is shown none.
            if (GameAdsManager.instance.isAffectedNoAds(eAdsController.FreeBait))
                Tap("onGetAds");
            else
                WatchAd("onGetAds");
            Cast();
            return;
        }

        StopGauge();
    }

    /// <summary>The second half of <see cref="Cast"/>, for a turn that has been started already.</summary>
    public void StopGauge()
    {
        // A window that was already on its way can open over the gauge, which swings on until it is stopped.
        for (int tries = 0; tries < 3 && State == eFishingState.CastingGaugePlay; tries++)
        {
            if (TopWindow != null)
                ClearPopUps();
            TapNearTop(Stage.Find<UICastingGauge>()!);
        }
    }

    /// <summary>Waits for the bite, and strikes unless the style is idle.</summary>
    public void Strike()
    {
        driver.WaitUntil(() => State == eFishingState.Hook);
        driver.Run(ReactionSeconds);
        if (style != AnglingStyle.Idle)
            driver.TapAt(ReelPoint);
    }

    /// <summary>Steps until the result window can be answered, dealing with whatever opens over it.</summary>
    public void WaitForResult()
    {
        driver.WaitUntil(() => State is eFishingState.SuccessResult or eFishingState.FailResult);
        ClearPopUps();
        driver.Run(LookSeconds);
    }

    public void Sell() => Leave("onSell");

    public void GiveUp() => Leave("onGiveUp");

    /// <summary>Watches the advertisement that casts again for the fish that was lost. <see cref="Strike"/> comes next.</summary>
    public void Retry()
    {
        WatchAd("onRetry");
        ClearPopUps(() => State != eFishingState.FailResult);
    }

    /// <summary>Answers the result window with that button, and steps until the idle screen is free.</summary>
    public void Leave(string button)
    {
        Tap(button);
        ClearPopUps(() => State == eFishingState.Idle && TopWindow == null);
    }

    private void TapNearTop(UICastingGauge gauge)
    {
        driver.WaitUntil(() => gauge.fillAmount < 0.5f, 5);
        driver.WaitUntil(() => gauge.fillAmount >= 0.5f, 5);
        driver.Run(0.2f + 0.3f * _hand.NextSingle());
        driver.TapAt(driver.CenterOf(driver.Find("onCasting")!));
    }
}

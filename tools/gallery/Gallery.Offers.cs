/*
 * Photographs the daily bonus, the booster, rewarded advertisements, the roulette, the link to
 * other games and the ranking, all on one save. Most screens open from a button on the idle
 * screen, and Visit closes them again so that the next button can be tapped. Order matters: the
 * waiting screens need their reward to have been claimed first, and the empty ranking has to be
 * taken before EnterRivals fills it.
 */
using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Gallery
{
    private static readonly string[] Rivals =
        ["Marta", "reel_deal", "Old Tom of the Long Weir", "Ines", "Pike Hunter", "Jonas", "Mei", "Castaway", "Olek", "Dede"];

    private void Offers()
    {
        Arrive(new SampleSave { MapId = 2 });
        Visit("daily", () => UIDailyBonusWindow.enqueue(new() { reservationId = 1 }));
        Visit("daily-reserve", () => UIDailyBonusWindow.enqueue(new() { nextReservationId = 2 }));
        Visit("daily-reserved", () => UIDailyBonusWindow.enqueue(new() { reservationId = 2, isReserved = true }));

        TapButtonOf<UIBooster>();
        Show("booster");
        Show("advertisement", "onOk");
        _angler.SitOutAd();

        TapButtonOf<UIAdsTimesGetReward>();
        Show("reel", 6);
        _angler.WatchAd("onGetReward");
        Visit("reel-waiting");

        TapButtonOf<UIRoulette>();
        Show("roulette");
        _angler.Tap("onNormalSpin");
        // The spin takes its time, so the prize is awaited by its window and not by a fixed delay.
        driver.WaitUntil(() => Angler.TopWindow is UIRouletteGetItemWindow);
        Show("roulette-prize");
        Visit("roulette-waiting", "onGet");
        Show("countdowns", 2);

        TapButtonOf<UICrossAppButton>();
        Visit("more-games");
        ShowRanking("ranking-empty");
        EnterRivals();
        ShowRanking("ranking");
    }

    private void ShowRanking(string subject)
    {
        TapButtonOf<UIRanking>();
        driver.WaitUntil(() => driver.Find<UIRankingScrollView>() != null);
        Visit(subject);
    }

    private void EnterRivals()
    {
        var database = new FirebaseDatabaseHelper();
        database.initialize();
        // The first country row is left out, and Zip gives each rival the next one.
        var countries = Tables.getRows<CountryRow>(eTable.Country).Skip(1);
        // Place 0 gets level 34 and score 6150; place 9 gets 34 - 27 = 7 and 6150 - 3753 = 2397.
        foreach (var (place, (name, country)) in Rivals.Zip(countries).Index())
        {
            var entry = new FirebaseRankingData
            {
                uuid = name,
                userId = name,
                countryCode = country.countryCode,
                userLevel = 34 - 3 * place,
                score = 6150 - 417 * place,
            };
            // Waiting here makes each entry finish before the next is submitted and before the
            // ranking is opened.
            RankingSubmission.submitAsync(database, FirebaseDatabaseManager.Path.TODAY_RANKING, entry, Rivals.Length).Wait();
        }

        // The list is read again only when it is stale.
        driver.Time.Advance(TimeSpan.FromMinutes(2));
    }
}

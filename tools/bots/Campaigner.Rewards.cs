/*
 * Collects what is owed outside the map, and runs the errands that the open base mission asks for.
 * Each visit opens its window from the idle screen and ends by clearing pop-ups, so that the next
 * can start from there. CollectRewards goes by what is ready, RunErrandOfBaseMission by the
 * mission's type and target, and both share the same visits.
 */
using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Campaigner
{
    private void CollectRewards()
    {
        if (Standing.Aquarium.getMaxGrowthCount() > 0)
            SellFromAquarium("onAllSellMaxGrowth");
        if (UINotificationManager.instance.isActive(eUINotification.Catalog))
            VisitCatalog();
        // The wheel is visited only while a label showing on it reads as the free offer. A missing
        // wheel gives null, which the comparison with true turns into no visit.
        if (_driver.Find<UIRoulette>()?.Object.GetAllInChildren<Label>(includeInactive: false)
                .Any(label => label.PlainText == StringHelper.get(eString.OfferFree)) == true)
        {
            VisitWheel();
        }
    }

    private void RunErrandOfBaseMission()
    {
        switch (Standing.OpenBaseMission)
        {
            case { type: eMission.OpenWindow, typeValue: (int)eResource.UICatalogWindow }:
                VisitCatalog();
                break;
            case { type: eMission.OpenWindow, typeValue: (int)eResource.UIRouletteWindow }:
                VisitWheel();
                break;
            case { type: eMission.OpenWindow, typeValue: (int)eResource.UIMapWindow }:
                OpenMap();
                _angler.ClearPopUps();
                break;
            // Only a full aquarium needs help here. This sells by the general button, where
            // CollectRewards sells only what is fully grown.
            case { type: eMission.PutInAquarium } when Standing.Aquarium.getEmptyCount() == 0:
                SellFromAquarium("onAllSell");
                break;
        }
    }

    private void SellFromAquarium(string button)
    {
        _angler.Open<UIAquariumWindow>(() => _driver.Find("onClickAquarium"));
        _angler.Tap(button);
        _angler.ClearPopUps();
    }

    private void VisitCatalog()
    {
        _angler.Open<UICatalogWindow>(() => _driver.Find("onClickCatalog"));
        // The list is searched again after each reward, and the loop ends once no visible species
        // shows one.
        while (_driver.Visible<UICatalogScrollItem>().Find(item => item.m_reward!.root.Active) is { } species)
        {
            _angler.Tap(species.Object.FindChild("onReward")!);
            TakePlainReward();
        }

        _angler.ClearPopUps();
    }

    private void VisitWheel()
    {
        _angler.Open<UIRouletteWindow>(() => _driver.Find<UIRoulette>()?.Object.FindChild("onClick"));
        // Without a spin button the visit still opens and closes the window, which is what an
        // errand to open it asks for.
        if (_driver.Find("onNormalSpin") != null)
        {
            _angler.Tap("onNormalSpin");
            _driver.WaitUntil(() => Angler.TopWindow is UIRouletteGetItemWindow);
            _angler.Tap("onGet");
        }

        _angler.ClearPopUps();
    }

    // The box offers double for an advertisement; its other button takes the reward as it is.
    private void TakePlainReward()
    {
        _angler.Tap("onNormalReward");
        // Gives the box time to go before the caller looks at the screen again.
        _driver.Run(1);
    }
}

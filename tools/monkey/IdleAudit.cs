/*
 * Checks the idle screen against the save and yields a sentence for each mismatch. Leftovers looks
 * for buttons that cannot be tapped and for widgets that should have gone, while Facts pairs each
 * expected value with the one found. The results are lazy, so the game is read while the caller
 * enumerates and should not be stepped meanwhile.
 */
using Brookmere.Game;
using Morv;
using static Brookmere.Tools.SampleSave;

namespace Brookmere.Tools;

/// <summary>What must hold once the idle screen has come to rest, whatever went before.</summary>
public static class IdleAudit
{
    private static readonly string[] Buttons =
    [
        "onStart", "onOption", "onClickGold", "onClickShop", nameof(UIUpgradeButton), "onClickAquarium", "onClickCatalog",
        "onClickMap",
    ];

    /// <summary>
    /// Equals compares boxed values, so both sides of a fact need the same type: an int 5 does not
    /// equal a long 5. Hence the casts in Facts.
    /// </summary>
    public static IEnumerable<string> Flaws(Driver driver) => Leftovers(driver).Concat(
        from fact in Facts(driver)
        where !Equals(fact.Right, fact.Found)
        select $"{fact.What} is {fact.Found} and should be {fact.Right}");

    private static IEnumerable<string> Leftovers(Driver driver)
    {
        // A button has to exist and also offer a point to aim at, so one that is covered counts as
        // a flaw.
        foreach (string button in Buttons.Where(button => driver.Find(button) is not { } widget || driver.Aim(widget) == null))
            yield return $"'{button}' cannot be tapped";

        foreach (var widget in driver.Visible<Component>().Where(widget => widget is UIWindow and not UIInstanceMessage
            or UICastingGauge or UIFishingGauge or UIHook or UIPause or UIFishState or UIFightCardHand or UISweep or UISimpleLoading))
            yield return $"'{widget.Object}' is still shown";
    }

    /// <summary>
    /// Needs a running main scene with its UI. The saved records give the right values, except for
    /// the first few, which are fixed.
    /// </summary>
    private static IEnumerable<(string What, object? Right, object? Found)> Facts(Driver driver)
    {
        var (user, scene) = (User.instance, driver.MainScene!);
        yield return ("the number of open windows", 0, GameUIManager.instance.windowCount);
        yield return ("the back key's block", false, BackButtonManager.instance.isBlock);
        yield return ("the time scale", 1f, Clock.Scale);
        yield return ("the music", eBgmId.Lobby, (eBgmId)GameSoundManager.instance.playBgmId);
        yield return ("the hooked fish", null, scene.fish);

        var save = Record<VirtualItemDB>();
        foreach (var item in save.items.getEnumerator())
        {
            // An item that the player's live data lacks counts as stock 0 and level 0. A saved
            // count of -1 is raised to 0, so at level 0 the two agree; a saved 3 would be
            // reported.
            var known = user.items.find(item.type, item.id);
            yield return ($"the stock and level of {item.type} {item.id}",
                (Math.Max(item.count, 0), item.level), (known?.count ?? 0, known?.level ?? 0));
        }
        // If nothing is equipped, the found value is null and differs from the saved id.
        foreach (var equip in save.equips.getEnumerator())
            yield return ($"the {equip.itemType} in use", equip.itemId, user.getEquipItem(equip.itemType)?.id);

        var top = scene.getUI<UIMainScene>()!.top;
        yield return ("the top bar's gold", save.items.count(eItem.Currency, (int)eCurrency.Gold), (long)top.gold.value);
        yield return ("the top bar's diamonds", save.items.count(eItem.Currency, (int)eCurrency.Diamond), (long)top.diamond.value);

        int level = Record<VirtualUserDB>().level, mapId = Record<VirtualMapDB>().playMapId;
        yield return ("the level", level, user.level);
        yield return ("the map", mapId, user.map.playMapId);
        yield return ("the map's name shown", true, driver.Shows(MapArt.name(mapId)!));
        // Only the numbers of filled slots are compared, not which fish are in them.
        yield return ("the number of kept fish",
            Record<VirtualAquariumDB>().copySlots().getNotEmptyCount(), user.aquarium.slots.getNotEmptyCount());
    }
}

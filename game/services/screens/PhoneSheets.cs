/*
 * Builds the simple sheets that UIPhoneScreen shows for purchases, shared pictures, advertisement
 * status and plain notices. Each method reads its values from the screen once, while building, and
 * leaves the buttons to call back into that screen. sharedPicture and adStatus wrap their content
 * with notice, while purchase has its own pair of buttons.
 */
using System.Globalization;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The providers' screens that never change while they are open.</summary>
public static class PhoneSheets
{
    /// <summary>
    /// The OK button is added after the content and does the same as the close button: both dismiss
    /// the screen.
    /// </summary>
    public static SceneObject notice(PhoneScreen screen, Words title, params SceneObject[] content) =>
        Kit.titledSheet(title, [.. content, Kit.primary(eString.Ok, screen.Dismiss)]).withClose(screen.Dismiss);

    public static SceneObject purchase(PurchaseScreen screen) => Kit.titledSheet(eString.PurchaseTitle,
        goods(screen.Product),
        Kit.well(
            Kit.line(eString.PurchaseListPrice, Kit.heading(screen.Product.Price)),
            Kit.row(Kit.icon("Info", 72), Kit.paragraph(eString.PurchaseNoCharge, 38).bold().align(Align.Left)).fillWidth())
            .pad(36, 28),
        Kit.buttonRow(
            Kit.secondary(eString.Cancel, screen.Dismiss),
            Kit.primary(eString.PurchaseConfirm, screen.Confirm))).withClose(screen.Dismiss);

    /// <summary>
    /// A null ShownPath means that there is no saved file to name, so the sheet says so instead of
    /// showing a path.
    /// </summary>
    public static SceneObject sharedPicture(SharedPictureScreen screen) => notice(screen, eString.ShareTitle,
        Kit.box(540, 940, photo(screen.Png).fill(new Edges(20, 20, 20, 28))).skin(Skins.Card),
        screen.ShownPath is not { } path
            ? Kit.paragraph(eString.ShareNotSaved)
            : Kit.well(Kit.heading(eString.ShareSavedAs, 38), Kit.note(path).verbatim().fillWidth()).gap(8));

    public static SceneObject adStatus(AdStatusScreen screen) => notice(screen, eString.AdStatusTitle,
        Kit.paragraph(eString.AdStatusBody),
        Kit.well(
        [
            Kit.line(eString.AdStatusShown, Kit.heading(screen.Shown.ToString(CultureInfo.InvariantCulture))),
            .. screen.Units.Select(unit => Kit.note(unit).fillWidth()),
        ]));

    private static SceneObject photo(byte[] png) => Kit.picture(null, 0, 0).set<Image>(image => image.Texture = Texture.Decode(png));

    /// <summary>What the product brings, in the game's own words rather than the store's English title.</summary>
    private static SceneObject goods(Product product)
    {
        var tables = GameTableManager.instance;
        // Two lookups lead to the diamonds: the store's product id finds the product row, and that
        // row's own id finds the shop offer.
        var row = tables.getTable<InAppProductTable>(eTable.InAppProduct).findRow(row => row.productId == product.Id);
        var offer = row == null ? null : tables.getTable<DiamondShopTable>(eTable.DiamondShop).findRowByProductId(row.id);
        // The bought and bonus diamonds are shown as one sum, so 1000 and 200 give 1200 with digit
        // grouping. Without an offer the sum is null, which formats as empty text rather than 0.
        var diamonds = Kit.amount("Diamond", $"{offer?.getBuyCount(0) + offer?.bonusCount:#,##0}", 60);
        return row is { isNoAds: true }
            ? Kit.column(Kit.showcase(Kit.icon("NoAds", 240)), Kit.heading(eString.PurchaseNoAds, 56), diamonds).gap(8)
            : Kit.column(Kit.showcase(Kit.icon("Diamond", 240)), diamonds).gap(8);
    }
}

/*
 * Lays out one row of the tackle shop and binds its parts into three small structs, grouped as the
 * item's picture, the controls at the row's end and the figures. The row is built with all four
 * controls, and refresh in the other half of the class then shows the one that fits the item's
 * status.
 */
namespace Brookmere.Game;

public partial class UIShopScrollItem
{
    private struct Item
    {
        public Image backdrop;
        public Image icon;
    }

    private struct Buttons
    {
        public SceneObject eqquipped;
        public SceneObject unequip;
        public SceneObject buy;
        public Label priceValue;
        public Image priceIcon;
        public SceneObject fishBaitAds;
    }

    private struct Stat
    {
        public Image icon;
        public Label value;
        public Label fishBaitCount;
        public SceneObject fishBaitCountChip;
    }

    private const float BUTTON_WIDTH = 268;

    private Image m_bg = null!;
    private Label m_name = null!;
    /// <summary>
    /// This and the next two must stay plain fields that can be written: layOut binds straight into
    /// their members by out, which C# refuses for a readonly field or a property.
    /// </summary>
    private Item m_item;
    private Buttons m_buttons;
    private Stat m_stat;

    public static void layOut(UIShopScrollItem row)
    {
        // The buttons and the equipped mark have one width, so the name keeps the same room
        // whichever of them is shown.
        static SceneObject action(SceneObject button) => button.small().size(BUTTON_WIDTH, 128);

        // The chip is bound twice, as an object to show or hide and as a label for its text. It is
        // built ahead of the card because it sits on the icon's tile.
        var count = Kit.chip("", Palette.Blue).on(Align.Bottom, 0, 14).bind(out row.m_stat.fishBaitCountChip)
            .bind(out row.m_stat.fishBaitCount);
        var equipped = Kit.column(
            Kit.icon("Check", 84),
            Kit.heading(eString.ShopEquipped, 38).color(Skins.shade(Palette.Green, 0.3f)).fillWidth()).gap(4).width(BUTTON_WIDTH);

        row.Object.asCard(
            TackleLook.stand(204, out row.m_item.backdrop, out row.m_item.icon).add(count),
            Kit.column(
                Kit.heading("").align(Align.Left).wrap().fillWidth().bind(out row.m_name),
                TackleLook.stat(out row.m_stat.icon, out row.m_stat.value)).gap(10).fillWidth(),
            equipped.popping().bind(out row.m_buttons.eqquipped),
            action(Kit.secondary(eString.ShopEquip, row.onUnequip)).bind(out row.m_buttons.unequip),
            action(Kit.priceButton(Palette.Green, row.onBuy, out row.m_buttons.priceIcon, out row.m_buttons.priceValue))
                .gap(8).bind(out row.m_buttons.buy),
            action(Kit.reward(eString.ShopFree, row.onFishBaitAds).withAd()).bind(out row.m_buttons.fishBaitAds))
            .height(252).bind(out row.m_bg);
    }
}

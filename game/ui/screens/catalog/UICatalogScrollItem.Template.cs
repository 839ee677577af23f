/*
 * Lays out one catalog card and binds its parts to the fields that initialize fills later.
 * UICatalogWindow's template hands layOut to the grid, which needs it for its cards.
 */
namespace Brookmere.Game;

public partial class UICatalogScrollItem
{
    public static void layOut(UICatalogScrollItem item)
    {
        // The Reward has to exist before the tree is built, because the calls below write its
        // root, icon and count through out arguments.
        var reward = item.m_reward = new Reward();
        item.Object.skin(Skins.Card).add(
            Kit.box(432, 270,
                Kit.picture("Art/Shallows", 432, 270),
                Kit.picture(null, 330, 248).at(0, 14).with<UIFishImage>().bind(out item.m_fishIcon))
                .clipped(22).at(Align.Top, 0, -14),
            Kit.box(400, 48, Kit.icon("Star", 50).with<UIFishGradeStar>().addTo(item.m_stars)).at(Align.Top, 0, -232),
            Kit.heading("", 42).size(420, 56).at(Align.Bottom, 0, 72).bind(out item.m_fishName),
            Kit.row(Kit.icon("Length", 46), Kit.heading("", 36).color(Palette.Muted).bind(out item.m_record)).gap(10)
                .at(Align.Bottom, 0, 22),
            Kit.pile(Kit.priceButton(Palette.Amber, item.onReward, out reward.icon, out reward.count).small().fitWidth(min: 180))
                .at(Align.TopRight, -4, -2).pulsing().bind(out reward.root),
            Kit.block().bind(out item.m_block));
        reward.icon.Sprite = Kit.sprite("Icons/Diamond");
    }
}

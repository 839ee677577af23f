/*
 * Builds the tile's objects and binds them to the fields that the rest of UIBooster drives. The
 * button carries the icon, shine, advertisement mark and timer, and is added after a glow that
 * starts hidden, as the timer does.
 */
namespace Brookmere.Game;

public partial class UIBooster
{
    [Template("UI/UIBooster")]
    private static void template(UIBooster self)
    {
        var button = RewardArt.offer("BoosterGold", eString.OfferBoost, self.onClick, out self.m_caption).bind(out self.m_button);
        // The lookup goes by the name given to the offer above, so both strings must change
        // together.
        button.Child("BoosterGold")!.bind(out self.m_icon)
            .add(Kit.icon(null).fill().color(Palette.Teal.WithAlpha(0.15f)).bind(out self.m_mask));
        button.add(
            Kit.part<UIMoveTransform>(layOutShine).at(Align.Top, 0, -11).bind(out self.m_shineMover),
            Kit.adIcon(68).on(Align.TopRight, -20, -16).bind(out self.m_ads),
            RewardArt.offerTimer().hidden().bind(out self.m_coolTime));

        self.Object.size(IdleLayout.OFFER_SIZE.X, IdleLayout.OFFER_SIZE.Y)
            .add(Kit.rays(Palette.Amber, 280).at(0, 12).hidden().bind(out self.m_activeGlow), button);
    }

    // Most of the way lies outside the tile, which makes the rest between two sweeps.
    private static void layOutShine(UIMoveTransform mover)
    {
        // The sheet travels 1040 units, from -140 to 900, in one move, while the clipped area is
        // 134 wide.
        mover.m_moveTime = 3;
        mover.Object.size(134, 122).clipped(34).add(
            Kit.node("From").at(-140, 0).bind(out mover.m_from),
            Kit.node("To").at(900, 0).bind(out mover.m_to),
            Kit.sheet(Palette.White.WithAlpha(0.6f)).size(36, 220).turned(-25).at(-140, 0).bind(out mover.m_target));
    }
}

/*
 * Builds the daily bonus dialog from two panels that share one box, of which setStatus shows one.
 * The receive panel itself has two button layouts: a plain and a doubled claim for players with
 * advertisements, and a single doubled claim for those without. The builders store their controls
 * in m_receive and m_reservation, whose set methods fill them later.
 */
namespace Brookmere.Game;

public partial class UIDailyBonusWindow
{
    [Template("UI/UIDailyBonusWindow")]
    private static void template(UIDailyBonusWindow w)
    {
        w.m_openSoundId = eSoundId.OpenPositiveWindow;
        Kit.dialog(w, eString.DailyBonusTitle,
            Kit.heading("", 52).bind(out w.m_subTitle),
            Kit.box(RewardArt.STAGE_WIDTH, 880,
                w.buildReceive().bind(out w.m_receive.root),
                w.buildReservation().hidden().bind(out w.m_reservation.root),
                Kit.paragraph("", 40).size(RewardArt.STAGE_WIDTH, 112).at(Align.Top, 0, -536).bind(out w.m_info)));
    }

    private SceneObject buildReceive()
    {
        // Only the doubled claim carries the ad icon and is bound to m_receive.ads, the button
        // that onReceiveAds passes to showThen.
        var withAds = Kit.buttonRow(
            claimButton(Palette.Blue, eString.TakeReward, onReceiveNormal,
                out m_receive.normalItemIcon, out m_receive.normalItemCount),
            claimButton(Palette.Green, eString.DailyBonusDouble, onReceiveAds,
                out m_receive.adsItemIcon, out m_receive.adsItemCount)
                .add(Kit.adIcon(96).on(Align.TopRight, -28, -12)).bind(out m_receive.ads));
        // Calls onReceiveAds as well, so this single button claims the doubled reward by the same
        // path as the one with the ad icon.
        var withoutAds =
            claimButton(Palette.Green, eString.TakeReward, onReceiveAds, out m_receive.noAdsItemIcon, out m_receive.noAdsItemCount);

        return Kit.group(
            RewardArt.stage(Kit.icon(null, 240).bind(out m_receive.itemIcon), Kit.picture("Rewards/OpenChest", 440, 400).at(0, -40))
                .at(Align.Top),
            withAds.at(Align.Bottom),
            withoutAds.fitWidth(min: 520).at(Align.Bottom).hidden()).with<UINoAdsActiveChecker>(checker =>
            {
                // The two layouts sit in opposite lists, so after check() exactly one of them is
                // active, whatever was hidden at first.
                checker.m_adsObjects.Add(withAds);
                checker.m_noAdsObjects.Add(withoutAds);
            });
    }

    private SceneObject buildReservation() => Kit.group(
        RewardArt.stage(Kit.icon(null, 240).bind(out m_reservation.itemIcon), Kit.icon("Chest", 230).at(0, -120)).at(Align.Top).add(
            Kit.chip(eString.DailyBonusTomorrow, Palette.Violet).withIcon("Calendar", 52).at(Align.TopLeft, Kit.GAP, -Kit.GAP),
            Kit.row(Kit.outlined("", 64).bind(out m_reservation.itemCount)).skin(Skins.chip(Palette.Amber)).pad(48, 4)
                .on(Align.Bottom)),
        Kit.primary(eString.DailyBonusReserve, onReservation).fitWidth(min: 520).at(Align.Bottom));

    /// <summary>
    /// Hands back its icon and count through out parameters, because three buttons share this
    /// layout and Receive keeps a separate pair for each.
    /// </summary>
    private static SceneObject claimButton(Color color, eString caption, Action onClick, out Image icon, out Label count) =>
        Kit.button(color, onClick, Kit.column(
            Kit.buttonText(color, caption, 40),
            Kit.row(Kit.icon(null, 72).bind(out icon), Kit.buttonText(color, "", 56).bind(out count)).gap(12)).gap(0).fillWidth())
        .fitHeight(min: 196);
}

/*
 * Builds one mission tile with a back and a front in the same place. The back shows the fish, its
 * name, the progress, a lock and a reward prompt, and its controls are stored in m_back. The
 * reward, the lock and the front start hidden, so showing them is left to code that runs after the
 * template.
 */
namespace Brookmere.Game;

public partial class UIMapMission
{
    [Template("UI/UIMapMission")]
    private static void template(UIMapMission self)
    {
        var back = self.m_back;
        var reward = Kit.group(
            Kit.rays(Palette.Amber, 340).at(0, 24),
            Kit.chip(eString.TakeReward, Palette.Amber).withIcon("Gift", 64).fontSize(38).height(72).fitWidth(min: 280, max: 400)
                .at(Align.Bottom, 0, 26).pulsing());

        // The content is the button, so that a press does not pull the piece out of the jigsaw.
        var content = Kit.group(
            reward.hidden().bind(out back.rewardObject),
            Kit.picture(null, 320, 240).at(0, 52).bind(out back.fishIcon),
            Kit.heading("", 42).size(410, 56).at(Align.Bottom, 0, 96).bind(out back.fishName),
            Kit.gauge(Palette.Green, out back.progressFill, out back.progressCount).width(300).at(Align.Bottom, 0, 36)
                .bind(out back.progressObject),
            Kit.icon("Lock", 72).at(Align.TopRight, -28, -24).hidden().bind(out back.lockIcon)).clickable(self.onBackClick);

        // The size is a piece's body, 484 by 400, without the knobs, which reach over into the
        // neighbouring tiles.
        self.Object.size(MapPiece.WIDTH, MapPiece.HEIGHT).add(
            Kit.group(content).named("Back").skin(Skins.Card).bind(out back.face),
            Kit.sheet(Palette.White).named("Front").hidden().bind(out self.m_front));
    }
}

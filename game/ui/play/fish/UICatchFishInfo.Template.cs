/*
 * Builds the card with the fish's grade, name and two badge slots, on a lane that also holds the
 * three markers it slides between.
 */
namespace Brookmere.Game;

public partial class UICatchFishInfo
{
    [Template("UI/UICatchFishInfo")]
    private static void template(UICatchFishInfo self)
    {
        var lane = Kit.box(0, 0).atHeight(HudLayout.CATCH_INFO_Y);
        // The order must match eMovePosition (Center 0, Left -1080, Right 1080), because setStatus
        // indexes the markers with the enum value.
        foreach (float x in (float[])[0, -1080, 1080])
            lane.add(Kit.box(0, 0).at(x, 0).addTo(self.m_movePositions));

        self.Object.fill().add(lane.add(Kit.box(840, 168,
                Kit.grade(eFishGrade.Grade_D, 200).on(Align.Left, 84, 4).bind(out self.m_fishGrade),
                Kit.heading("", 68).fill(new Edges(196, 28, 48, 28)).bind(out self.m_fishName),
                Kit.chip(eString.Hooked, Palette.Green).on(Align.Top, 70, 4),
                Kit.box(0, 0).on(Align.BottomRight, -80, -36).addTo(self.m_badges),
                Kit.box(0, 0).on(Align.BottomRight, -204, -36).addTo(self.m_badges))
            .skin(Skins.Window with { Lip = 12, Shadow = 10 }).bind(out self.m_content)));
    }
}

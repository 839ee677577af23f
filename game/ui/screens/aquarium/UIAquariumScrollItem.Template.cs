/*
 * Builds the look of one row in the slot list. An empty card and a fish card fill the same space,
 * and setData later activates one of them. The parts of the fish card are written into the item's
 * NotEmpty record, so layOut has to run before setData.
 */
namespace Brookmere.Game;

public partial class UIAquariumScrollItem
{
    /// <summary>
    /// The record itself exists since the item's construction; fishCard fills in its parts, and
    /// root is bound last, once the card is built.
    /// </summary>
    public static void layOut(UIAquariumScrollItem item) => item.Object.fillWidth().height(160).add(
        Kit.row(Kit.icon("Fish", 72).alpha(0.3f), Kit.note(eString.AquariumEmptySlot)).fill()
            .skin(Skins.Card with { Fill = Palette.Cream, FillBottom = Palette.Cream, Lip = 0 }).alpha(0.75f).bind(out item.m_empty),
        item.fishCard(item.m_notEmpty).fill().bind(out item.m_notEmpty.root));

    /// <summary>A fish on a patch of water, with its grade on the corner.</summary>
    public static SceneObject portrait(out Image fishIcon, out Image fishGrade) => Kit.slot(124,
        Kit.picture(null, 180, 116).bind(out fishIcon),
        Kit.grade(eFishGrade.Grade_D, 64).on(Align.TopLeft, 20, -22).bind(out fishGrade)).width(196);

    /// <summary>
    /// The chip for a grown fish lies over the gauge and takes turns with the time. The price
    /// beside the gauge is the grown price throughout, while the one on the sell button changes
    /// from the plain to the grown price.
    /// </summary>
    private SceneObject fishCard(NotEmpty parts) => Kit.card(
        portrait(out parts.fishIcon, out parts.fishGrade),
        Kit.column(
            Kit.heading("", 40).align(Align.Left).fillWidth().bind(out parts.fishName),
            Kit.row(
                Kit.gauge(Palette.Blue, out parts.growthBar, out parts.growthTime).add(
                    Kit.row(Kit.buttonText(Palette.Amber, eString.AquariumFullyGrown, 34))
                        .skin(Skins.chip(Palette.Amber)).pad(16, 0).fill()
                        .bind(out parts.growthMax)),
                Kit.amount("Gold", "", 36).gap(4).width(170).align(Align.Left)
                    .bind(out parts.growthMaxSellIcon).bind(out parts.growthMaxSellValue)).gap(8).fillWidth()).gap(8).fillWidth(),
        Kit.column(
            Kit.buttonText(Palette.Green, eString.ResultSell, 34),
            Kit.row(
                Kit.icon("Gold", 46).bind(out parts.sellIcon),
                Kit.buttonText(Palette.Green, "", 38).bind(out parts.sellValue)).gap(6))
            .skin(Skins.raised(Palette.Green, 28)).size(220, 126).gap(0).pad(new Edges(14, 4, 14, 16))
            .clickable(onSell).bind(out parts.selButton))
        .gap(16).pad(new Edges(16, 12, 16, 20));
}

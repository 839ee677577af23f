/*
 * Lays out the card test page and binds its labels and fields to the members that the dealing code
 * reads and writes. The template creates the component first, since the bindings need it, and
 * calls buildCard once for each card of a full hand.
 */
namespace Brookmere.DevTools;

public sealed partial class CardScene
{
    [Template("Scenes/CardScene")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<CardScene>(root);
        TestScene.page(root, "Cards", "Force a combination from 0 (None) to 9 (RoyalFlush), or leave it to the table.",
            Kit.buttonRow(TestInput.field("Combination").bind(out self.m_forceGenealogy),
                Kit.primary("Deal one", self.onDrawOne).small()),
            Kit.grid(3, 306, 190, [.. Enumerable.Range(0, CardHand.FullCount).Select(_ => self.buildCard())]),
            Kit.buttonRow(
                Kit.row(fullMark(), Kit.heading("", 40).named("FullGenealogy").bind(out self.m_fullGenealogyText))
                    .gap(12).align(Align.Left),
                Kit.row(fiveMark(), Kit.heading("", 40).bind(out self.m_fiveGenealogyText)).gap(12).align(Align.Left)),
            Kit.note("").bind(out self.m_cardCount),
            Kit.divider(),
            Kit.buttonRow(TestInput.field("Hands", 6).bind(out self.m_drawCount), Kit.secondary("Deal many", self.onDrawMany).small()),
            Kit.group(Kit.text("", 38).named("Statistics").align(Align.TopLeft).fill(Kit.GAP).bind(out self.m_drawManyResult))
                .skin(Skins.Well));
    }

    /// <summary>
    /// Both marks start hidden; setCardName shows them for the cards that belong to a combination.
    /// </summary>
    private SceneObject buildCard()
    {
        var view = new CardUI();
        m_cardUIs.Add(view);
        return Kit.node("Card").skin(Skins.Card).add(
            Kit.heading("", 42).at(Align.Top, 0, -28).bind(out view.name),
            Kit.note("").at(Align.Bottom, 0, 36).bind(out view.id),
            fullMark().at(Align.BottomLeft, 20, 28).hidden().bind(out view.full),
            fiveMark().at(Align.BottomRight, -20, 28).hidden().bind(out view.five));
    }

    /// <summary>
    /// Serves both the legend and the cards, so the two look the same.
    /// </summary>
    private static SceneObject fullMark() => Kit.chip("6", Palette.Green);

    private static SceneObject fiveMark() => Kit.chip("5", Palette.Blue);
}

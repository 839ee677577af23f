/*
 * Builds the aquarium window: the tank view, the name, close and feed controls, and a sheet with
 * the slot list that slides up and down. Block and sheet are created first because other parts
 * depend on them: the view measures how much the sheet covers, the waiting panel switches the
 * block, and the feed panel drives a marker on the sheet's handle. The mover gets two empty boxes
 * as the ends of its path.
 */
namespace Brookmere.Game;

public partial class UIAquariumWindow
{
    private const float CONTENT_HEIGHT = 950;

    /// <summary>The sheet's rounded foot stays below the screen's edge.</summary>
    private const float CONTENT_OVERHANG = 60;

    [Template("UI/UIAquariumWindow")]
    private static void template(UIAquariumWindow w)
    {
        w.m_bgmId = eBgmId.Aquarium;
        // Needed now by the waiting panel inside the sheet, but added to the window last, after
        // everything it has to cover.
        var block = Kit.block().bind(out w.m_block);
        var content = w.content(block, out var grownMarker).at(Align.Bottom, 0, -CONTENT_OVERHANG);
        w.Object.fill().add(
            Kit.part<UIAquariumView>(view => view.layOut(content)).bind(out w.m_view),
            Kit.glass(Kit.outlined("", 48).fitWidth(max: 620).verbatim().bind(out w.m_name), Kit.icon("Pencil", 60))
                .height(110).clickable(w.onChangeName).at(Align.TopLeft, Kit.GAP, -Kit.TOP_BAR_HEIGHT - Kit.GAP),
            Kit.closeButton(w.onClose).sound(eSoundId.CloseWindow).at(Align.TopRight, -42, -Kit.TOP_BAR_HEIGHT - Kit.GAP)
                .pressedIn(eTutorialId.CloseAquarium, Align.BottomLeft, textY: 60),
            Kit.part<UIAquariumFeed>(feed => feed.layOut(grownMarker)).at(Align.TopRight, -Kit.GAP, -320).bind(out w.m_feed),
            content,
            block);

        w.m_contentMover = w.Object.Add<UIMoveTransform>(mover =>
        {
            (mover.m_target, mover.m_moveTime, mover.m_moveCurve) = (content, 0.3f, new Curve((0, 0), (0.4f, 0.75f), (1, 1)));
            // Both boxes mark where the sheet's centre goes. Raised, it is at 950/2 - 60 = 415,
            // which matches the sheet's own placement 60 below the edge. Lowered, it is at 48 -
            // 475 = -427, so the top 48 units remain in sight and the handle can be reached.
            w.Object.add(
                Kit.box(0, 0).at(Align.Bottom, 0, CONTENT_HEIGHT / 2 - CONTENT_OVERHANG).bind(out mover.m_from),
                Kit.box(0, 0).at(Align.Bottom, 0, 48 - CONTENT_HEIGHT / 2).bind(out mover.m_to));
        });
        w.Object.Add<Animator>().Clip("Open", 0.2f).Alpha(w.Object, (0, 0.2f), (0.2f, 1));
    }

    /// <summary>
    /// Handle and waiting panel are children of the sheet and so slide with it. The bottom padding
    /// contains the overhang, which keeps the sell buttons above the screen's edge.
    /// </summary>
    private SceneObject content(SceneObject block, out SceneObject grownMarker) => Kit.box(Screen.DesignSize.X, CONTENT_HEIGHT,
        Kit.column(
            Kit.part<UIAquariumExpand>(UIAquariumExpand.layOut).bind(out m_expand),
            Kit.node("List").fill().add(Kit.part<UIAquariumScrollView>(view =>
                Kit.list(view, Kit.part<UIAquariumScrollItem>(UIAquariumScrollItem.layOut))).bind(out m_scrollView))
                .explainedIn(eTutorialId.Aquarium, textY: 60, TutorialMarkers.WINDOW_DELAY),
            Kit.buttonRow(
                allSell(Kit.secondary(eString.AquariumSellAll, onAllSell), m_allSellNormal),
                allSell(Kit.primary(eString.AquariumSellGrown, onAllSellMaxGrowth), m_allSellMaxGrowth)))
            .skin(Skins.Window).fill().gap(16).pad(new Edges(32, 52, 32, CONTENT_OVERHANG + Kit.GAP)).blocking(),
        Kit.box(200, 110, Kit.box(200, 84, Kit.icon("ArrowDown", 56).at(0, 5).bind(out m_contentArrow))
            .skin(Skins.raised(Palette.Blue, Skins.ROUND)))
            .add(Kit.box(56, 56, Kit.icon("Crown", 72)).on(Align.TopRight, -4, -14).bind(out grownMarker))
            .clickable(onToggleContent).on(Align.Top, 0, 4),
        Kit.part<UIAquariumPutInWaiting>(panel => panel.layOut(block)).on(Align.Top, 0, 156).bind(out m_putInWaiting));

    /// <summary>
    /// The record gets the same button twice: as the control to enable, and as the scene object
    /// sent along with the items of a sale.
    /// </summary>
    private static SceneObject allSell(SceneObject button, AllSell record) =>
        button.fitHeight(min: 124).bind(out record.button).bind(out record.itemGainEventObject);
}

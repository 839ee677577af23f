/*
 * Builds the window for a landed fish and the clip that opens it. The template stacks the
 * backdrop, the touch area over the fish, the stamp, the measure, the badges, the offers and the
 * sheet, with the input block added last; helper methods build the parts and bind their widgets to
 * the fields that the rest of the class fills. The Open clip then reveals the parts in turn and
 * calls back at set times, and its end event hands over to onEndAnimationEvent, which turns the
 * cards.
 */
namespace Brookmere.Game;

// The landed fish hangs in the scene behind the window, so the middle stays clear.
public partial class UISuccessResultWindow
{
    /// <summary>
    /// The keys of the Open clip must end within this time; the latest one, for the badges, is at
    /// 1.25.
    /// </summary>
    private const float OPENING_SECONDS = 1.3f;
    /// <summary>
    /// The moment when the grade lands. The sound, the halo, the stamp's recoil and the glint are
    /// timed from it, so moving it moves them together.
    /// </summary>
    private const float STAMP_TIME = 0.85f;
    /// <summary>
    /// Three choices of 312 with two gaps of 16 take 968, and the sheet's 1032 less a padding of 30
    /// on each side leaves 972.
    /// </summary>
    private const float CHOICE_WIDTH = 312;
    /// <summary>
    /// A caption of 70, a gap of 6, a detail of 140 and the padding of 12 and 28 add up to 256,
    /// which leaves 12 to spare.
    /// </summary>
    private const float CHOICE_HEIGHT = 268;

    // The first catch's words cover the fish's name, and the guide stands over the fish's tail, between the offers on the left
    // and the ranking on the right: there alone it covers no button or label, in this step and the two after it. The skip
    // button stays under the ranking.
    private const float GUIDE_TEXT_TOP = -280;
    private const float GUIDE_X = 400;

    [Template("UI/UISuccessResultWindow")]
    private static void template(UISuccessResultWindow w)
    {
        w.m_openSoundId = eSoundId.OpenPositiveWindow;
        w.Object.fill().add(
            Kit.node("Backdrop").fill().blocking(),
            Kit.node("Fish").fill(new Edges(220, 400, 220, 680)).clickable(w.onClickFishStruggle).sound(eSoundId.ResultClickFish),
            w.stamp(out var halo).at(Align.TopRight, -70, -400).bind(out SceneObject stamp),
            w.measure().at(Align.TopRight, -16, -640).bind(out SceneObject measure),
            Kit.column(
                Kit.box(170, 170).scaled(1.3f).bind(out w.m_badge.newFish),
                Kit.box(170, 170).scaled(1.3f).bind(out w.m_badge.mapMission))
                .gap(0).at(Align.TopLeft, 40, -260).bind(out SceneObject badges),
            // The offers stand clear of the main screen's booster, which stays in reach below them, and in its column.
            Kit.group(w.offers().at(Align.BottomLeft, IdleLayout.MARGIN, 900), w.ranking().at(Align.BottomRight, -24, 804))
                .bind(out SceneObject offers),
            w.sheet().at(Align.Bottom, 0, Kit.GAP).bind(out SceneObject sheet),
            Kit.block().bind(out w.m_block));

        var animator = w.Object.Add<Animator>();
        // At 0.4 seconds the sheet is up and the stars light. The grade fades in from 0.65 to 0.75
        // while it shrinks from 3.2, lands at 0.88 with the sound at 0.85, and swings back to 1 by
        // 1.05. The offers appear from 0.9 and the badges from 1.
        animator.Clip("Open", OPENING_SECONDS)
            .MoveY(sheet, (0, -740), (0.4f, 0, Ease.Out))
            .Scale(measure, (0.3f, 0), (0.6f, 1, Ease.OutBack))
            .Event(0.4f, w.onStarEvent)
            .Alpha(w.m_grade.Object, (STAMP_TIME - 0.2f, 0), (STAMP_TIME - 0.1f, 1))
            .Scale(w.m_grade.Object, (STAMP_TIME - 0.2f, 3.2f), (STAMP_TIME, 0.88f, Ease.In), (STAMP_TIME + 0.2f, 1, Ease.OutBack))
            .Event(STAMP_TIME, w.onFishGradeEvent)
            .Scale(halo, (STAMP_TIME, 0), (STAMP_TIME + 0.3f, 1, Ease.OutBack))
            .MoveY(stamp, (STAMP_TIME, 0), (STAMP_TIME + 0.05f, -14), (STAMP_TIME + 0.2f, 0))
            .Scale(badges, (1, 0), (1.25f, 1, Ease.OutBack))
            .Event(1, w.onBadgeEvent)
            .Alpha(offers, (0.9f, 0), (1.2f, 1))
            .EndEvent(w.onEndAnimationEvent);
    }

    /// <summary>
    /// One star is made here; setGrade hands it to GameHelper.setFishGradeStar and keeps the list
    /// that comes back. The guide's delay is 1.3 + 1 = 2.3 seconds, so that it waits for the
    /// opening clip and a second more.
    /// </summary>
    private SceneObject measure() => Kit.column(
        Kit.box(0, 60, Kit.part<UISuccessResultStar>(UISuccessResultStar.layOut).bind(out m_star)),
        Kit.glass(Kit.icon("Length", 60), Kit.outlined("", 52).bind(out m_fishSizeText)).pad(20, 14).fitWidth(max: 340)
            .explainedIn(eTutorialId.FirstFishing, textTop: GUIDE_TEXT_TOP, guideX: GUIDE_X, delay: OPENING_SECONDS + 1),
        Kit.chip(eString.ResultNewRecord, Palette.Coral).withIcon("Crown", 44).fitWidth(max: 340).pulsing().bind(out m_newRecord))
        .gap(10).width(340);

    /// <summary>
    /// Rays and glow go into m_gradeLights, which setGrade tints in the colour of the grade.
    /// Grade_D fills the place until setGrade puts in the sprite of the catch.
    /// </summary>
    private SceneObject stamp(out SceneObject halo) => Kit.box(230, 230,
        Kit.box(0, 0, Kit.rays(Palette.White, 480).addTo(m_gradeLights), Kit.glow(Palette.White, 380).addTo(m_gradeLights))
            .bind(out halo),
        GlintBurst.create(Palette.Amber.Lighter(0.5f), STAMP_TIME, reach: 300),
        Kit.grade(eFishGrade.Grade_D, 230).turned(-10).bind(out m_grade));

    private SceneObject offers() => Kit.column(
        Kit.menuButton("Share", eString.ResultShare, onSnsShare, IdleLayout.OFFER_SIZE.X)
            .add(Kit.icon("Gift", 68).on(Align.TopRight, -12, -12).pulsing(0.14f).bind(out m_snsShareRewardIcon)),
        Kit.menuButton("Book", eString.ResultCatalog, onCatalog, IdleLayout.OFFER_SIZE.X)
            .add(Kit.badge().bind(out m_catalogRewardIcon))).gap(Kit.GAP);

    /// <summary>
    /// initialize hides both parts, and update shows them once the ranking data say that this fish
    /// is a goal.
    /// </summary>
    private SceneObject ranking() => Kit.column(
        Kit.outlined(eString.ResultGoalFish, 36).color(Palette.Amber).width(220).wrap().bind(out m_rankingTarget),
        Kit.part<UISuccessResultRegistRanking>(UISuccessResultRegistRanking.layOut).bind(out m_registRanking)).gap(8).width(220);

    /// <summary>
    /// The upper row takes 800 + 12 + 112 and a padding of 12 on each side, 948 of the 972 inside
    /// the sheet. Below it the keep button has a fixed width, while the two sales fill the rest of
    /// the row.
    /// </summary>
    private SceneObject sheet() => Kit.column(
        Kit.row(
            Kit.box(800, 170, Kit.part<UISuccessResultCardHand>(hand => hand.layOut(this)).bind(out m_cardHand))
                .explainedIn(eTutorialId.CardSystem, textY: -200).guidedFrom(GUIDE_X),
            Kit.iconButton("Question", Palette.Blue, onShowCardReward, 112)).gap(12).pad(12, 10).skin(Skins.Well).fillWidth(),
        Kit.row(
            Kit.box(CHOICE_WIDTH, CHOICE_HEIGHT, keepButton()
                .pressedIn(eTutorialId.PutInAquarium, Align.TopRight, textY: -200, spot: new(100, 40)).guidedFrom(GUIDE_X)),
            choice(Palette.Amber, onAdsSell,
                Kit.row(Kit.adIcon(60), Kit.buttonText(Palette.Amber, eString.ResultSellDouble, 46)).gap(8).height(70),
                price(Palette.Amber, out m_adsGold, out m_adsExp)).fillWidth().bind(out m_adsSell),
            choice(Palette.Green, onSell,
                Kit.buttonText(Palette.Green, eString.ResultSell, 56).height(70),
                price(Palette.Green, out m_gold, out m_exp)).fillWidth()).gap(16).fillWidth())
        .named("Sheet").skin(Skins.Window).gap(16).pad(new Edges(30, 68, 30, 40)).width(1032)
        .add(Kit.ribbon("", 860).fontSize(66).on(Align.Top, 0, 12).bind(out m_fishName));

    private SceneObject keepButton() =>
        choice(Palette.Blue, onPutInAquarium,
            Kit.buttonText(Palette.Blue, eString.ResultKeep, 52).height(70),
            Kit.row(Kit.icon("Aquarium", 120), Kit.buttonText(Palette.Blue, "", 46).bind(out m_aquariumSlotCount))
                .gap(10).height(140))
        .add(Kit.badge().bind(out m_aquariumMaxGrowth));

    private static SceneObject choice(Color color, Action onClick, SceneObject caption, SceneObject detail) =>
        Kit.column(caption, detail).skin(Skins.raised(color)).size(CHOICE_WIDTH, CHOICE_HEIGHT).gap(6).pad(new Edges(18, 12, 18, 28))
            .clickable(onClick);

    private static SceneObject price(Color button, out UIItemValue gold, out UIItemValue exp) =>
        Kit.column(amount("Gold", 46).bind(out gold), amount("Exp", 36).bind(out exp))
            .skin(Skins.Dot with { Radius = Kit.GAP }).color(Skins.shade(button, 0.42f)).gap(2).pad(12, 0).height(140).fillWidth();

    private static SceneObject amount(string iconName, float size) => Kit.part<UIItemValue>(value =>
        value.Object.asRow(
            Kit.icon(iconName, size * 1.3f).bind(out value.m_icon),
            Kit.outlined("", size).bind(out value.m_valueText)).gap(10));
}

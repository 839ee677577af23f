/*
 * Builds the overlay and dresses it for one step. createContent fills the text box, lifts the
 * step's element and sets which parts show, while setActiveContent switches the whole set on or
 * off. Every late update then keeps the lifted element on its seat and the hand on its target.
 */
namespace Brookmere.Game;

// What a step looks like.
public partial class UITutorialManager
{
    private const float DIM = 0.5f;
    private const float LIGHT_DIM = 0.1f;

    /// <summary>Over the main canvas and under the message boxes.</summary>
    private const int SORT_ORDER = 50;

    private const float TEXT_WIDTH = 888;
    private const float HAND_SIZE = 190;
    private const float GUIDE_SIZE = 380;

    /// <summary>The guide's usual place on the text box: its middle, from the box's upper left corner.</summary>
    private static readonly Vector2 s_guidePlace = new(220, 150);

    private readonly List<SceneObject> m_npcs = [];
    /// <summary>
    /// Added to the text's measured size, so text 250 high gives a box 400 high.
    /// </summary>
    private readonly Vector2 m_contentBgMargin = new(120, 150);
    private Canvas m_canvas = null!;
    private SceneObject m_block = null!;
    private Image m_bg = null!;
    private SceneObject m_liftedLayer = null!;
    private Button m_content = null!;
    private Label m_contentText = null!;
    private Image m_contentBg = null!;
    private SceneObject m_touchToNext = null!;
    private SceneObject m_hand = null!;
    private SceneObject m_skipButton = null!;
    private SceneObject m_npc = null!;
    private SceneObject m_guide = null!;

    public void setActiveBlock(bool active) => m_block.Active = active;

    /// <summary>
    /// Runs after the ordinary updates, so the element and the hand take the positions of this
    /// frame. The hand is placed second because its target may move with the element.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!m_tutorialObjects.TryGetValue(m_curId, out var entry))
            return;

        entry.follow();
        placeHand(entry.tutorial);
    }

    /// <summary>
    /// Needs m_npc to be chosen already. Toasts drop one below the overlay's order while a step
    /// shows and get their own order back afterwards.
    /// </summary>
    private void setActiveContent(bool active)
    {
        m_block.Active = m_bg.Object.Active = m_content.Object.Active = m_contentBg.Object.Active = active;
        m_npc.Active = m_hand.Active = m_skipButton.Active = active;

        // A toast would lie across the guide's words.
        UIInstanceMessageManager.instance?.Object.Get<Canvas>()?.SortOrder = active ? SORT_ORDER - 1 : UIInstanceMessage.SORT_ORDER;
    }

    /// <summary>
    /// The id must have a registered marker, since the lookup throws otherwise; checkCreateContent
    /// tests this first.
    /// </summary>
    private void createContent(eTutorialId id)
    {
        var entry = m_tutorialObjects[id];
        var tutorial = entry.tutorial;
        bool hasWords = !tutorial.m_isHideUI;

        // Switches everything on, and the lines below then switch off what this step does without.
        setActiveContent(true);
        m_contentText.Text = rowOf(id)?.getContentText() ?? "";
        var box = m_contentBg.Rect;
        // The text must be set before this, as the box takes its size from the label.
        box.Size = m_contentText.Rect.Size + m_contentBgMargin;
        // A hung box is moved down by half its height: with m_contentY 300 and a box 400 high the
        // middle lies at 100, which puts the upper edge at 300.
        box.AnchorOffset = new Vector2(0, tutorial.m_contentY - (tutorial.m_isContentHung ? box.Height / 2 : 0));
        m_guide.Rect.AnchorOffset = s_guidePlace with { X = tutorial.m_guideX ?? s_guidePlace.X };
        // For a self-closing step the button over the screen is off, so that the tap reaches the
        // element itself.
        m_content.Object.Active = m_touchToNext.Active = !tutorial.m_isSelfClose;
        m_bg.Color = Color.Black.WithAlpha(hasWords ? DIM : LIGHT_DIM);
        m_block.Active = m_contentBg.Object.Active = hasWords;

        entry.lift(m_liftedLayer);
        m_hand.Active = tutorial.m_handPosition != null;
        placeHand(tutorial);

        m_skipButton.Active = hasWords && id != eTutorialId.End;
        // Half of both heights above the box's middle makes the button stand on the upper edge: a
        // box of 400 and a button of 80 give an offset of 240.
        m_skipButton.LocalPosition = m_skipButton.LocalPosition with
        {
            Y = box.Object.LocalPosition.Y + (box.Height + m_skipButton.Rect.Height) / 2,
        };
    }

    /// <summary>
    /// Without a target the hand keeps its last place, which does not show because createContent
    /// has hidden it.
    /// </summary>
    private void placeHand(UITutorial tutorial)
    {
        if (tutorial.m_handPosition is { } target)
            (m_hand.Position, m_hand.LocalScale) = (target.Position, target.LocalScale);
    }

    // The text box's button covers the screen, lifted element included: any tap goes on, and none buys or sells by mistake.
    [Template("UI/UITutorialManager")]
    private static void template(UITutorialManager self) =>
        self.Object.with<Canvas>(canvas => canvas.SortOrder = SORT_ORDER).bind(out self.m_canvas).add(
            Kit.sheet(Color.Clear).named("Dim").bind(out self.m_bg),
            Kit.block().bind(out self.m_block),
            Kit.group().named("Lifted").bind(out self.m_liftedLayer),
            self.textBox(),
            Kit.group().clickable(self.onClick).named("NextStep").bind(out self.m_content),
            Kit.row(Kit.button(Palette.Slate, eString.TutorialSkip, self.onSkip).small()).pad(0, 12).popping(0.1f)
                .at(Align.Right, -24, 0).bind(out self.m_skipButton),
            hand().bind(out self.m_hand));

    /// <summary>
    /// Binds the text, the tap hint, the box and the guide while building, so createContent can
    /// only run after the template has.
    /// </summary>
    private SceneObject textBox()
    {
        var bubble = Kit.node("Bubble").skin(Skins.Window).fill().add(
            Kit.paragraph("", 44).bold().width(TEXT_WIDTH).at(0, 12).bind(out m_contentText),
            Kit.box(0, 0, Kit.chip(eString.TutorialTapToGoOn, Palette.Green).withIcon("Play", 40).bobbing(5))
                .on(Align.Bottom, 0, 6).bind(out m_touchToNext));

        // The guide leans on the box from behind.
        return Kit.node("TextBox").skin(Skins.Window).popping().bind(out m_contentBg)
            .add(TutorialGuides.create(m_npcs, GUIDE_SIZE).on(Align.TopLeft, s_guidePlace.X, s_guidePlace.Y).bind(out m_guide), bubble);
    }

    /// <summary>Its origin is the fingertip, from which rings spread.</summary>
    private static SceneObject hand()
    {
        // The finger comes down from 0 to 0.3 seconds, rests until 0.45 and is up again at 0.9.
        // The ring starts at 0.3, as the finger lands, and has faded out when the loop restarts.
        const float beat = 0.9f;
        var ring = Kit.box(170, 170).skin(Skins.ring(10));
        // The offset of about 17 right and 84 down brings the fingertip of the 190 wide icon to
        // the origin, so placeHand can use the target's position as it is.
        var finger = Kit.box(0, 0, Kit.icon("Hand", HAND_SIZE).at(HAND_SIZE * 0.09f, -HAND_SIZE * 0.44f));
        var hand = Kit.box(0, 0, ring, Kit.box(0, 0, finger).turned(30)).named("PointingHand");
        hand.Add<Animator>().State("Tap").Loop().Clip(beat)
            .MoveY(finger, (0, -44), (0.3f, 0, Ease.In), (0.45f, 0), (beat, -44))
            .Scale(ring, (0.3f, 0), (beat, 1.2f, Ease.Out))
            .Alpha(ring, (0.3f, 1), (beat, 0));
        return hand;
    }
}

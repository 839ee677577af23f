/*
 * Builds the permanent part of the interface once and binds it to the fields that the rest of the
 * class uses. Since the order of children decides what covers what, the order of the calls in
 * build is the layering of the screen. The anchors made here stay empty until the state methods
 * put widgets under them. The animator comes last because its clips refer to the top bar, the idle
 * group and the booster group, which must exist by then.
 */
namespace Brookmere.Game;

public partial class UIMainScene
{
    /// <summary>The developer tools bring this template; a build without them has none.</summary>
    public const string DEBUG_PANEL_PATH = "DevTools/UIMainDebug";

    /// <summary>Builds the whole interface of the main scene on its canvas. Later children are drawn in front.</summary>
    public static UIMainScene build(SceneObject canvas) => canvas.Add<UIMainScene>(self =>
    {
        var safeArea = SceneRig.sheet(canvas, "SafeArea").bind(out self.m_safeArea);
        safeArea.add(Kit.part<UIMainSceneEffect>(UIMainSceneEffect.layOut).bind(out self.m_effect));
        // These anchors lie between the effect and the controller, so the gauges are drawn over
        // the tints and under the controls.
        self.buildGaugeAnchors(safeArea);
        safeArea.add(Kit.part<UIMainFishingController>(UIMainFishingController.layOut).bind(out self.m_fishingController));
        self.buildTopAnchors(safeArea);

        var idle = SceneRig.sheet(safeArea, "Idle").alpha(1).bind(out self.m_idleGroup);
        self.buildIdleButtons(SceneRig.sheet(idle, "IdleButtons"));
        self.buildBoosters(SceneRig.sheet(safeArea, "Boosters").alpha(1).bind(out self.m_boosterGroup));

        self.m_top = UITop.build(safeArea);
        self.m_top.Object.alpha(1).bind(out self.m_topGroup);
        self.buildDebugTools(safeArea);
        // Added to the canvas and not to the safe area, so that the toasts and the blocking sheet
        // are in front of everything above. The sheet starts hidden.
        canvas.add(Kit.toasts(), Kit.sheet(Color.Clear).named("Block").blocking().hidden().bind(out self.m_block));
        self.buildAnimator(canvas.Add<Animator>());
    });

    private void buildGaugeAnchors(SceneObject parent) => parent.add(
        Kit.group().named("CastingGauge").bind(out m_parentObject.castingGauge),
        Kit.node("FishingGauge").atHeight(HudLayout.DIAL_Y).bind(out m_parentObject.fishingGauge));

    private void buildTopAnchors(SceneObject parent)
    {
        m_parentObject.catchFishInfo = SceneRig.sheet(parent, "CatchFishInfo");
        m_parentObject.fightCardHand = IdleLayout.region(parent, "FightCardHand", new(0.5f, 1), new(0, -24), new(780, 170));
        m_parentObject.pause = IdleLayout.region(parent, "Pause", Vector2.One, new(-24), new(120));
    }

    /// <summary>The panel fades away, and lets the pointer through, while a turn is played.</summary>
    private void buildIdleButtons(SceneObject panel)
    {
        m_idleButtons = UIMainIdleButtons.build(panel);
    }

    private void buildBoosters(SceneObject parent) =>
        m_booster = UIMainBooster.build(IdleLayout.leftOffer(parent, "Boosters", 3));

    private void buildDebugTools(SceneObject parent)
    {
        // Starts hidden; OnStart shows it only when the debug setting is on.
        parent.add(Kit.part<AdsTestMode>(AdsTestMode.layOut).at(Align.Top, 170, -360).hidden().bind(out adsTestMode));
        // A load that finds no template gives null, and the pattern then skips the panel.
        if (Assets.Load<Template>(DEBUG_PANEL_PATH) is { } panel)
            parent.add(panel.Instantiate());
    }

    // Each state is a still pose; the movement is the cross-fade from the one before.
    private void buildAnimator(Animator animator)
    {
        // The fades keep running when game time is slowed or stopped.
        animator.UseUnscaledTime = true;
        // Each enum value gets a clip under its own name, which playAnimation later uses to find
        // it, so a new value needs no change here beyond the three shows methods.
        foreach (var state in Enum.GetValues<eMainSceneAnimation>())
        {
            // Every track has one key, at time 0. SuccessResult, for example, sets the top bar to
            // alpha 1 at height 0, the idle group to alpha 0 at scale 1.12, and the boosters to
            // alpha 1 at scale 1. Retry hides all three and moves the top bar by TOP_BAR_HEIGHT.
            // playAnimation takes its hit blocking from the same methods, so what is seen and what
            // can be pressed agree.
            animator.Clip(state.ToString(), ANIMATION_FADE)
                .Alpha(m_top.Object, (0, showsTop(state) ? 1 : 0))
                .MoveY(m_top.Object, (0, showsTop(state) ? 0 : IdleLayout.TOP_BAR_HEIGHT))
                .Alpha(m_idleGroup.Object, (0, showsIdleButtons(state) ? 1 : 0))
                .Scale(m_idleGroup.Object, (0, showsIdleButtons(state) ? 1 : 1.12f))
                .Alpha(m_boosterGroup.Object, (0, showsBoosters(state) ? 1 : 0))
                .Scale(m_boosterGroup.Object, (0, showsBoosters(state) ? 1 : 1.12f));
        }
    }
}

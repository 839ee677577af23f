namespace Brookmere.Game;

/// <summary>The root of the main scene's interface. The fishing states drive it; it changes no game state itself.</summary>
public partial class UIMainScene : UIGameScene
{
    private const float ANIMATION_FADE = 0.25f;

    private readonly ParentObject m_parentObject = new();
    private UITop m_top = null!;
    private UIMainIdleButtons m_idleButtons = null!;
    private UIMainFishingController m_fishingController = null!;
    private UIMainBooster m_booster = null!;
    private UIMainSceneEffect m_effect = null!;
    private AdsTestMode adsTestMode = null!;
    private Animator m_animator = null!;
    private UiGroup m_topGroup = null!;
    private UiGroup m_idleGroup = null!;
    private UiGroup m_boosterGroup = null!;

    public UITop top => m_top;
    public UIMainIdleButtons idleButtons => m_idleButtons;
    public UIMainFishingController fishingController => m_fishingController;
    public SceneObject catchFishInfoParent => m_parentObject.catchFishInfo;

    public override void initialize()
    {
        base.initialize();
        m_animator = Object.Get<Animator>()!;
        if (!User.instance.tutorial.isCompleted)
            UITutorialManager.instance?.initialize();
        var upgradeStatus = Object.GetOrAdd<UIItemUpgradeStatusChecker>();
        upgradeStatus.initStatusData();
        upgradeStatus.requestAllItemUpgradeStatus();
        m_fishingController.initialize();
        m_top.initialize();
        m_idleButtons.initialize();
        m_booster.initialize();
    }

    protected override void OnStart()
    {
        base.OnStart();
        adsTestMode.Object.Active = DebugSettings.instance.isDebug;
    }

    public override void back()
    {
        if (MsgTargets.mainScene?.getCurStateMachineCase() == (int)eFishingState.Idle)
            base.back();
        else
            openGoMainMessageBox();
    }

    /// <summary>Pauses the game and offers to abandon the turn.</summary>
    public static void openGoMainMessageBox()
    {
        var box = GameUIManager.instance.openOkCancelMsgBox(
            eString.Pause, eString.MoveToMain, isOpenPause: true, isShowAds: false,
            () => GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Idle)), null);

        // Under "Paused", a green OK would be taken for the way back to the fish.
        (box as UIGameMessageBox)?.warn(eString.ResultGiveUp, eString.CrossAppStay);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        destroyCastingGauge();
        HudWidget.remove(ref m_fishingGauge);
        closeFightCardHand();
        HudWidget.remove(ref m_fishState);
        m_effect.Dispose();
    }

    // The panels are faded, never deactivated, which would end their timers. Their hits do not wait for the fade.
    private void playAnimation(eMainSceneAnimation state)
    {
        m_topGroup.BlocksHits = showsTop(state);
        m_idleGroup.BlocksHits = showsIdleButtons(state);
        m_boosterGroup.BlocksHits = showsBoosters(state);
        m_animator.Play(state.ToString(), fade: ANIMATION_FADE);
    }

    private static bool showsTop(eMainSceneAnimation state) => state is not (eMainSceneAnimation.Hide or eMainSceneAnimation.Retry);

    private static bool showsIdleButtons(eMainSceneAnimation state) => state is eMainSceneAnimation.Idle or eMainSceneAnimation.Show;

    // A booster started over the success window raises the prices that it shows.
    private static bool showsBoosters(eMainSceneAnimation state) => showsIdleButtons(state) || state == eMainSceneAnimation.SuccessResult;

    /// <summary>The anchors of the widgets that exist only in some fishing states.</summary>
    private sealed class ParentObject
    {
        public SceneObject castingGauge = null!;
        public SceneObject fishingGauge = null!;
        public SceneObject pause = null!;
        public SceneObject catchFishInfo = null!;
        public SceneObject fightCardHand = null!;
    }
}

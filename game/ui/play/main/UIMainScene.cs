namespace Brookmere.Game;

/// <summary>The root of the main scene's interface. The fishing states drive it; it changes no game state itself.</summary>
public partial class UIMainScene : UIScene
{
    private readonly ParentObject m_parentObject = new();

    // WIRE UIMainIdleButtons: private UIMainIdleButtons m_idleButtons = null!;
    // WIRE UIMainIdleButtons: public UIMainIdleButtons idleButtons => m_idleButtons;
    // WIRE UIMainBooster: private UIMainBooster m_booster = null!;

    public SceneObject catchFishInfoParent => m_parentObject.catchFishInfo;

    public override void initialize()
    {
        base.initialize();
        // WIRE UITutorialManager: if (!User.instance.tutorial.isCompleted) initialise the manager
        // WIRE UIItemUpgradeStatusChecker: initStatusData(); requestAllItemUpgradeStatus();
        // WIRE UIMainIdleButtons: m_idleButtons.initialize();
        // WIRE UIMainBooster: m_booster.initialize();
    }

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

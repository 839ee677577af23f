namespace Brookmere.Game;

public partial class UIMainScene
{
    /// <summary>Builds the whole interface of the main scene on its canvas. Later children are drawn in front.</summary>
    public static UIMainScene build(SceneObject canvas) => canvas.Add<UIMainScene>(self =>
    {
        var safeArea = SceneRig.sheet(canvas, "SafeArea");
        self.buildAnchors(safeArea);
        self.buildIdleButtons(SceneRig.sheet(safeArea, "IdleButtons"));
        self.buildBoosters(safeArea);
    });

    private void buildAnchors(SceneObject parent)
    {
        m_parentObject.castingGauge = SceneRig.sheet(parent, "CastingGauge");
        m_parentObject.fishingGauge = IdleLayout.region(parent, "FishingGauge", new(0.5f, 0), new(0, 120), new(620));
        m_parentObject.catchFishInfo = SceneRig.sheet(parent, "CatchFishInfo");
        m_parentObject.fightCardHand = IdleLayout.region(parent, "FightCardHand", new(0.5f, 1), new(0, -24), new(600, 180));
        m_parentObject.pause = IdleLayout.region(parent, "Pause", Vector2.One, new(-24), new(120));
    }

    /// <summary>The panel fades away, and lets the pointer through, while a turn is played.</summary>
    private void buildIdleButtons(SceneObject panel)
    {
        // WIRE UIMainIdleButtons: m_idleButtons = UIMainIdleButtons.build(panel); with its parents from IdleLayout
    }

    private void buildBoosters(SceneObject parent)
    {
        var region = IdleLayout.region(parent, "Boosters", new(1, 0), new(-24, 288), new(156, 340));

        // WIRE UIMainBooster: m_booster = UIMainBooster.build(region);
    }
}

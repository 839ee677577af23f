namespace Brookmere.Game;

public partial class UIRoulettePan
{
    /// <summary>As many as are painted on the face, the first of them at the top.</summary>
    private const int WEDGE_COUNT = 8;

    public static void layOut(UIRoulettePan pan, SceneObject arrow)
    {
        var options = pan.m_options;
        (options.readyTime, options.spinV, options.minSpinCount, options.maxSpinCount) = (0.7f, 840, 3, 4);
        (options.startWaitTime, options.stopWaitTime) = (0.1f, 1.1f);

        // The wind-up counts in frames: at 60 a second it ends at the speed that the run-out begins with.
        pan.m_readyAnimationCurve = Curve.Linear(0.001f, 1f / 60);
        pan.m_stopAnimationCurve = new Curve((0, 1), (0.5f, 0.68f), (0.8f, 0.37f), (0.95f, 0.15f), (1, 0.025f));
        pan.m_arrow = arrow;

        pan.Object.size(880).skin(Kit.sprite("Rewards/WheelFace"));
        for (int i = 0; i < WEDGE_COUNT; i++)
            pan.Object.add(Kit.node("Slot").with<UIRoulettePanItem>().addTo(pan.m_items));
        foreach (var (i, item) in pan.m_items.Index())
            item.Object.turned(i * FULL_TURN / WEDGE_COUNT + pan.wedgeLag).add(item.buildWedge().turned(-pan.wedgeLag));
    }
}

/*
 * Shows three coloured guides across the water for debugging: one at the reach of the equipped
 * line and two at the nearest and farthest starting distance of a fish. build makes the renderers
 * without points, and setMaxFishLineLength and setSpawn place them later. Both do nothing while
 * debugging is off.
 */
namespace Brookmere.Game;

/// <summary>With debugging on, draws lines across the water: where the line ends, and between which the fish may start.</summary>
public sealed class DebugFish : Component
{
    private const float LINE_END_SPAN = 5, SPAWN_SPAN = 1;

    private LineRenderer m_maxFishLineLength = null!;
    private readonly List<LineRenderer> m_spawns = [];

    private static bool isDebug => DebugSettings.instance.isDebug;

    public static DebugFish build(SceneObject parent) => new SceneObject(nameof(DebugFish), parent).Add<DebugFish>(self =>
    {
        self.m_maxFishLineLength = self.addGuide("MaxFishLineLength", new Color(1, 0, 0));
        // setSpawn finds these by index, so the minimum has to be added before the maximum.
        self.m_spawns.Add(self.addGuide("SpawnMin", new Color(0, 1, 0)));
        self.m_spawns.Add(self.addGuide("SpawnMax", new Color(1, 1, 0)));
    });

    /// <summary>
    /// Checked once, on creation: turning debugging on later doesn't by itself show the guides.
    /// </summary>
    protected override void OnCreate() => Object.Active = isDebug;

    public void setMaxFishLineLength(Vector3 rodPosition)
    {
        if (isDebug)
            setLineRendererPosition(m_maxFishLineLength, User.instance.getEquipItemDamage(eItem.FishLine), rodPosition, LINE_END_SPAN);
    }

    public void setSpawn(int fishId, Vector3 rodPosition)
    {
        // A fish id with no row leaves the guides where they were.
        if (!isDebug || GameTableManager.instance.getRow<FishRow>(eTable.Fish, fishId) is not { } row)
            return;

        setLineRendererPosition(m_spawns[0], row.spawnMin, rodPosition, SPAWN_SPAN);
        setLineRendererPosition(m_spawns[1], row.spawnMax, rodPosition, SPAWN_SPAN);
    }

    public void setLineRendererPosition(LineRenderer lineRenderer, float length, Vector3 rodPosition, float spanX)
    {
        // Only the rod's Z counts. If the helper returns 12 and the rod is at -1, the guide lies
        // at z = 11, centred on x = 0 at height 0.
        float z = rodPosition.Z + GameHelper.fishLineLengthToRealDistance(length, Constants.SPAWN_REAL_DISTANCE_OFFSET);
        lineRenderer.SetPoints([new(-spanX, 0, z), new(spanX, 0, z)]);
    }

    private LineRenderer addGuide(string name, Color color) => new SceneObject(name, Object).Add<LineRenderer>(line =>
    {
        line.StartWidth = line.EndWidth = 0.05f;
        line.Material.Tint = color;
    });
}

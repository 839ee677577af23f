namespace Brookmere.Game;

/// <summary>Looks into the tank, and keeps one swimming fish for each filled slot.</summary>
public class AquariumCamera : DisposableBehaviour
{
    /// <summary>Half the view's width for each unit of distance. The tank's scenery is composed for it.</summary>
    private const float HALF_WIDTH_SLOPE = 0.4f;

    /// <summary>How steeply the view's lower edge looks down. A taller view shows more water, not more sand.</summary>
    private const float LOWEST_SIGHT_DEGREES = 19;

    private readonly List<AquariumFish> m_fishes = [];
    private SceneObject m_near = null!;
    private SceneObject m_far = null!;
    private Camera m_camera = null!;

    public Camera camera => m_camera;

    public void initialize() => createFishes();

    /// <summary>Fills the picture from this share of its height upwards. The width that is seen stays the same.</summary>
    public void setViewBottom(float bottom)
    {
        m_camera.Viewport = new Rect(0, bottom, 1, 1 - bottom);
        m_camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(HALF_WIDTH_SLOPE / m_camera.Aspect));
        setPitch(LOWEST_SIGHT_DEGREES - m_camera.FieldOfView / 2);
    }

    public void createFishes()
    {
        foreach (var slot in User.instance.aquarium.slots.getEnumerator())
            loadFishModel(slot.fishId);
    }

    public void loadFishModel(int fishId)
    {
        if (fishId <= 0 || GameResourceManager.instance.instantate<AquariumFish>(eResource.AquariumFish, Object) is not { } fish)
            return;
        fish.initialize(fishId, m_near.LocalPosition, m_far.LocalPosition, m_camera);
        m_fishes.Add(fish);
    }

    /// <summary>Removes one fish of that kind.</summary>
    public void removeFish(int fishId)
    {
        if (m_fishes.Find(fish => fish.fishId == fishId) is not { } first)
            return;
        m_fishes.Remove(first);
        destroy(first);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;
        m_fishes.ForEach(destroy);
        m_fishes.Clear();
    }

    // The fish hang under the camera, and must not swing with it.
    private void setPitch(float degrees)
    {
        var (before, after) = (Object.LocalRotation, Rotations.Euler(degrees, 0, 0));
        if (before == after)
            return;

        Object.LocalRotation = after;
        var back = Quaternion.Conjugate(after) * before;
        foreach (var fish in m_fishes)
            (fish.Object.LocalPosition, fish.Object.LocalRotation) =
                (back.Rotate(fish.Object.LocalPosition), back * fish.Object.LocalRotation);
    }

    [Template("Rigs/AquariumCamera")]
    private static void template(AquariumCamera rig)
    {
        rig.m_near = new SceneObject("Near", rig.Object) { LocalPosition = new(0, 0, 2.6f) };
        rig.m_far = new SceneObject("Far", rig.Object) { LocalPosition = new(0, 0, 4.2f) };
        // The tank is for looking at the fish, so even the farthest keeps all of its fins' rays.
        rig.m_camera = rig.Object.Add<Camera>(camera =>
            (camera.LayerMask, camera.Depth, camera.Far, camera.Background, camera.KeepsDetail) =
                (1 << (int)eKarnLayer.Aquarium, -2, 30, World.AquariumTank.Haze, true));
    }
}

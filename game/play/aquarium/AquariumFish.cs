/*
 * Swims one fish around the tank, with an object that follows the path and a pooled model hung
 * under it. initialize sets the limits, requests the model and places the object; setModel
 * attaches the model, perhaps later, and until then the object moves without one. OnUpdate
 * advances the path before it turns the model to the new heading.
 */
namespace Brookmere.Game;

/// <summary>A kept fish, which curves from one random point of the camera's view towards the next.</summary>
public class AquariumFish : DisposableBehaviour
{
    private readonly record struct ModelData(FishModel? model, int oriLayer);

    private const float LOWEST = 0.5f;
    private const float BODY_PITCH_SHARE = 0.3f;

    private Vector3 m_near;
    private Vector3 m_far;
    private Camera m_camera = null!;
    private float m_totalMoveLen;
    private float m_curMoveLen;
    private Vector3 m_destPosition;
    private Vector3 m_moveDir;
    private float m_moveSpeed;
    private ModelData m_modelData;
    private int m_fishId;

    public int fishId => m_fishId;

    public void initialize(int fishId, Vector3 near, Vector3 far, Camera camera)
    {
        (m_fishId, m_near, m_far, m_camera) = (fishId, near, far, camera);
        // Without a table row no model is requested, but the object still moves.
        if (GameTableManager.instance.getRow<FishRow>(eTable.Fish, fishId) is { } row)
            GameObjectPoolManager.instance.popFish(row.modelId, (model, scale) => setModel(row.modelId, model, scale));
        Object.SetLayerDeep((int)eKarnLayer.Aquarium);
        Object.Position = getRandomDestination();

        // Broadside on and heading for the middle: the tank would otherwise open on a row of tails.
        Object.Euler = new Vector3(0, Object.LocalPosition.X < 0 ? 90 : -90, 0);
    }

    protected override void OnUpdate()
    {
        updateMove();

        // A fish rises and sinks without standing on its nose. Models face -z.
        var heading = Object.Forward;
        // Only the model is levelled; the path object keeps its full pitch. A heading of (0, 0.6,
        // 0.8) becomes (0, 0.18, 0.8), so a climb of about 37 degrees shows as about 13.
        m_modelData.model?.Object.Rotation = Rotations.Look(-(heading with { Y = heading.Y * BODY_PITCH_SHARE }));
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing || m_modelData.model is not { } model)
            return;
        model.Object.SetLayerDeep(m_modelData.oriLayer);
        model.Dispose();
        m_modelData = default;
    }

    [Template("Rigs/AquariumFish")]
    private static void template(AquariumFish fish) => fish.Object.Layer = (int)eKarnLayer.Aquarium;

    private static Vector3 offTheSand(Vector3 position) => position with { Y = MathF.Max(position.Y, LOWEST) };

    private void setModel(int modelId, FishModel? model, float scale)
    {
        Console.assert(model != null, "Failed popFish, fish model id {0}", modelId);

        // A model that had to be loaded may come after the window has closed.
        if (model == null || !this.Exists())
        {
            model?.Dispose();
            return;
        }

        // The layer is read before SetLayerDeep replaces it below, or Dispose would put the
        // aquarium layer back on the model.
        m_modelData = new ModelData(model, model.Object.Layer);
        KarnHelper.setParent(Object, model.Object);
        model.initialize(null, scale);
        model.setMotion(eFishMotion.move);
        model.Object.SetLayerDeep((int)eKarnLayer.Aquarium);
    }

    private Vector3 getRandomDestination()
    {
        // Half angles, because yaw and pitch are drawn to either side of the camera's forward. The
        // depth is then measured along that sight line.
        float halfWide = KarnHelper.getHorizontalFov(m_camera) / 2, halfHigh = m_camera.FieldOfView / 2;
        float yaw = Rng.Range(-halfWide, halfWide), pitch = Rng.Range(-halfHigh, halfHigh);
        var direction = Rotations.Euler(pitch, yaw, 0).Rotate(m_camera.Object.Forward);
        return offTheSand(m_camera.Object.Position + direction * Rng.Range(m_near.Z, m_far.Z));
    }

    private void updateMove()
    {
        var settings = GameSettings.instance.aquarium;
        if (m_curMoveLen < m_totalMoveLen)
        {
            // Capped at the length left: with 0.02 to go, a step of 0.05 moves only 0.02.
            float step = MathF.Min(Clock.SmoothDelta * m_moveSpeed, m_totalMoveLen - m_curMoveLen);
            m_curMoveLen += step;
            Object.Position = offTheSand(Object.Position + Object.Forward * step);
            // The step follows the fish's own forward, which turns only gradually towards
            // m_moveDir. The path therefore curves, and ends after the planned length, not
            // necessarily at m_destPosition.
            Object.Rotation = Rotations.Look(Rotations.Slerp(Object.Forward, m_moveDir, settings.rotationSpeed * Clock.SmoothDelta));
        }
        else if (m_camera.Exists())
        {
            // Planning takes a frame without movement. The first plan comes on the first update,
            // as both lengths start at 0.
            m_destPosition = getRandomDestination();
            m_curMoveLen = 0;
            m_moveDir = (m_destPosition - Object.Position).Normalized();
            m_totalMoveLen = Vector3.Distance(m_destPosition, Object.Position);
            m_moveSpeed = Rng.Range(settings.minMoveSpeed, settings.maxMovespeed);
        }
    }
}

namespace Morv;

/// <summary>Morphs one widget into another: position, scale, rotation and size.</summary>
public class UITransformObject : UIPanel
{
    private readonly record struct Pose(Vector3 position, Vector3 scale, Quaternion rotation, Vector2 size)
    {
        public static Pose of(SceneObject obj) => new(obj.Position, obj.LocalScale, obj.LocalRotation, obj.Rect.Size);

        public Pose toward(Pose other, float t) => new(
            Vector3.Lerp(position, other.position, t),
            Vector3.Lerp(scale, other.scale, t),
            Quaternion.Lerp(rotation, other.rotation, t),
            Vector2.Lerp(size, other.size, t));

        public void applyTo(SceneObject obj) =>
            (obj.Rect.Size, obj.Position, obj.LocalScale, obj.LocalRotation) = (size, position, scale, rotation);
    }

    private Routine? m_coTransform;

    public static UITransformObject create(SceneObject parent)
    {
        var morph = new SceneObject("UITransformObject").Add<UITransformObject>();
        morph.initialize(parent);
        return morph;
    }

    public void initialize(SceneObject parent) => ZarvHelper.setParent(parent, Object, false);

    /// <summary>Calls back every frame, with true on the last. What may be destroyed is this object, not the source.</summary>
    public void start(SceneObject src, SceneObject dest, float transformTime, bool isDoneDestroy, Action<bool>? callback)
    {
        CoroutineHelper.stopCoroutine(this, ref m_coTransform);
        CoroutineHelper.startCoroutine(this, ref m_coTransform, coTransform(src, dest, transformTime, isDoneDestroy, callback));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            CoroutineHelper.stopCoroutine(this, ref m_coTransform);
    }

    private IEnumerator<Wait> coTransform(SceneObject src, SceneObject dest, float time, bool isDoneDestroy, Action<bool>? callback)
    {
        Pose from = Pose.of(src), to = Pose.of(dest);
        float elapsed = 0;
        while (elapsed < time)
        {
            from.toward(to, elapsed / time).applyTo(src);
            callback?.Invoke(false);
            elapsed += Clock.SmoothDelta;
            yield return Wait.Frame;
        }

        to.applyTo(src);
        callback?.Invoke(true);
        if (isDoneDestroy)
            Object.Destroy();
    }
}

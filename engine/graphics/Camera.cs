namespace Brookmere.Engine;

public enum CameraClear
{
    /// <summary>Starts from the background colour.</summary>
    Color,

    /// <summary>Draws over what earlier cameras drew.</summary>
    DepthOnly,
}

/// <summary>
/// A view along its object's forward axis. Screen points are pixels and viewport points run from 0 to 1, both from the
/// bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Enlisted = [];

    static Camera() => Statics.OnReset(Enlisted.Clear);

    /// <summary>The live camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Enlisted.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>The live cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> Live
    {
        get
        {
            // An insertion sort: stable, and free of allocation for a list that is nearly always in order.
            for (int i = 1; i < Enlisted.Count; i++)
            {
                for (int j = i; j > 0 && Enlisted[j].Depth < Enlisted[j - 1].Depth; j--)
                    (Enlisted[j], Enlisted[j - 1]) = (Enlisted[j - 1], Enlisted[j]);
            }
            return Enlisted;
        }
    }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10f;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000f;

    /// <summary>Whether every mesh is drawn fine, however small it looks: for a view made for looking closely.</summary>
    public bool KeepsDetail { get; set; }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>Bit n is set when the camera sees layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>The share of the screen, or of the target, that the view fills.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>When set, the view goes into this texture, for the UI to show, and not to the screen.</summary>
    public Texture? Target { get; set; }

    public Rect PixelRect
    {
        get
        {
            float width = Target?.Width ?? Screen.Width, height = Target?.Height ?? Screen.Height;
            return new Rect(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>World space to the camera's: x right, y up, z ahead. The object's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Half the width and height of what the camera sees at a distance, in world units.</summary>
    public Vector2 HalfExtent(float distance)
    {
        float height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
        return new Vector2(height * Aspect, height);
    }

    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world, ViewMatrix);
        Vector2 extent = HalfExtent(local.Z == 0f ? 1e-6f : local.Z);
        return new Vector3(0.5f + 0.5f * local.X / extent.X, 0.5f + 0.5f * local.Y / extent.Y, local.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point)
    {
        Rect area = PixelRect;
        return new Vector3(area.X + point.X * area.Width, area.Y + point.Y * area.Height, point.Z);
    }

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    protected override void OnEnable() => Enlisted.Add(this);

    protected override void OnDisable() => Enlisted.Remove(this);
}

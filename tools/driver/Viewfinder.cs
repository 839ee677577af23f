/*
 * Sets up the camera for a stage in one of two ways. With a Backdrop it stands at that backdrop's
 * eye; without one it is aimed at the middle of the meshes and moved back until they fit.
 */
namespace Brookmere.Tools;

public static class Viewfinder
{
    /// <summary>Adds a main camera: at the angler's eye on a map, otherwise where it frames every mesh on the stage.</summary>
    public static Camera AddCamera(float yaw = 0f, float? pitch = null)
    {
        var holder = new SceneObject("Viewfinder") { Tag = Camera.MainTag };
        Camera camera = holder.Add<Camera>();
        camera.Background = Color.Hex("3B6F86");
        if (Stage.Find<Backdrop>() is { } backdrop)
        {
            camera.FieldOfView = 55f;
            holder.Position = backdrop.Eye;
            holder.Euler = new Vector3(pitch ?? 10f, yaw, 0f);
            return camera;
        }

        Vector3[] points =
        [
            .. Stage.FindAll<MeshRenderer>().SelectMany(renderer =>
                (renderer.Mesh?.Vertices ?? []).Select(vertex => renderer.Object.TransformPoint(vertex.Position))),
        ];
        // With no vertices the frame is a sphere of radius 2 about the origin.
        Vector3 center = points.Length == 0 ? Vector3.Zero : (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2f;
        float radius = points.Length == 0 ? 2f : points.Max(point => Vector3.Distance(point, center));
        camera.FieldOfView = 30f;
        Vector2 extent = camera.HalfExtent(1f);
        holder.Euler = new Vector3(pitch ?? 10f, yaw, 0f);
        // The narrower side decides the distance: radius 2 and a half extent of 0.25 give 2 * 1.1
        // / 0.25 = 8.8, a tenth more than the sphere needs.
        holder.Position = center - holder.Forward * (radius * 1.1f / MathF.Min(extent.X, extent.Y));
        return camera;
    }
}

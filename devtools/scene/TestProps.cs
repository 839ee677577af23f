namespace Brookmere.DevTools;

/// <summary>The camera and the plain shapes of the 3D test scenes.</summary>
public static class TestProps
{
    private static readonly Color SKY = Color.Hex("1C6580");

    public static SceneObject camera(SceneObject root, Vector3 eye, Vector3 target)
    {
        var holder = new SceneObject("Camera", root) { Tag = Camera.MainTag, LocalPosition = eye };
        holder.LookAt(target);
        holder.Add<Camera>(camera => (camera.Background, camera.FieldOfView) = (SKY, 55));
        holder.Add<Atmosphere>(air => (air.FogColor, air.FogDensity) = (SKY, 0.035f));
        return holder;
    }

    /// <summary>Squares of one unit, by which to judge distance and motion.</summary>
    public static void floor(SceneObject root, float height)
    {
        const int SIDE = 200;
        var squares = Texture.Generate(128, 128, (u, v) => u < 0.5f == v < 0.5f ? SKY.Lighter(0.3f) : SKY.Lighter(0.15f));

        // In many pieces, because fog is worked out at the vertices.
        var floor = shape(root, "Floor", Palette.White, new(0, height, 0),
            mesh => mesh.Surface(SIDE / 4, SIDE / 4, (u, v) => new Vector3(v - 0.5f, 0, u - 0.5f) * SIDE).Smooth());
        floor.need<MeshRenderer>().Material = new() { Texture = squares, TextureScale = new(SIDE / 2), DoubleSided = true };
    }

    public static SceneObject ball(SceneObject parent, string name, Color color, Vector3 position, float radius) =>
        shape(parent, name, color, position, mesh => mesh.Sphere(radius, 24, 16));

    public static SceneObject shape(SceneObject parent, string name, Color color, Vector3 position, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return new SceneObject(name, parent) { LocalPosition = position }
            .AddMesh(mesh.Build(), new Material { Tint = color, Gloss = 0.3f }).Object;
    }

    /// <summary>A ball that circles upright before the camera, for the camera to follow.</summary>
    public static SceneObject wanderingBall(SceneObject root, Vector3 center, float radius)
    {
        var hub = new SceneObject("Hub", root) { LocalPosition = center };
        hub.Add<Animator>().State("Turn").Loop().Clip(8).TurnZ(hub, (0, 0), (8, 360));
        return ball(hub, "Dummy", Palette.Coral, new(radius, 0, 0), 0.35f);
    }

    public static FishModel fish(SceneObject parent, string species) =>
        Assets.Load<Template>("Fish/" + species)!.Instantiate(parent).need<FishModel>();
}

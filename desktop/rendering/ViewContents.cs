namespace Brookmere.Desktop;

/// <summary>What one camera sees, sorted for drawing. The lists are reused from view to view.</summary>
internal sealed class ViewContents
{
    public Sky? Sky { get; private set; }
    public Water? Water { get; private set; }
    public Backdrop? Backdrop { get; private set; }

    /// <summary>Far to near: the meshes that go under all others.</summary>
    public List<Item> Behind { get; } = [];

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public List<Item> Solid { get; } = [];

    /// <summary>Far to near: transparent meshes, lines and particle emitters.</summary>
    public List<Item> Blended { get; } = [];

    public bool IsEmpty => Behind.Count + Solid.Count + Blended.Count == 0 && Sky == null && Water == null;

    /// <param name="height">How many pixels high the view is drawn, which decides where a mesh may be drawn coarse.</param>
    public void Gather(Camera camera, int height)
    {
        (Sky, Water, Backdrop) = (null, null, null);
        Behind.Clear();
        Solid.Clear();
        Blended.Clear();
        Vector3 eye = camera.Object.Position;

        for (int i = 0; i < Renderer.Live.Count; i++)
        {
            if (camera.Sees(Renderer.Live[i].Object.Layer))
                Add(Renderer.Live[i], camera, height);
        }
        for (int i = 0; i < ParticleEmitter.Live.Count; i++)
        {
            ParticleEmitter emitter = ParticleEmitter.Live[i];
            if (emitter.Particles.Length > 0 && camera.Sees(emitter.Object.Layer) && !emitter.AmongWidgets)
                Blended.Add(new Item(emitter, 0, Vector3.Distance(eye, emitter.Object.Position), Blended.Count));
        }
        Solid.Sort(static (a, b) => (a.Distance, a.Order).CompareTo((b.Distance, b.Order)));
        Behind.Sort(FarToNear);
        Blended.Sort(FarToNear);
    }

    private static int FarToNear(Item a, Item b) => (b.Distance, a.Order).CompareTo((a.Distance, b.Order));

    private void Add(Renderer renderer, Camera camera, int height)
    {
        Vector3 eye = camera.Object.Position;
        switch (renderer)
        {
            case Sky sky:
                Sky = sky;
                break;
            case Water water:
                Water = water;
                break;
            case Backdrop backdrop:
                Backdrop = backdrop;
                break;
            case LineRenderer { PointCount: > 1 } line:
                Blended.Add(new Item(line, 0, Vector3.Distance(eye, line[0]), Blended.Count));
                break;
            case MeshRenderer { Mesh: { } mesh } model:
                Vector3 center = model.Object.TransformPoint(mesh.Center);
                float distance = Vector3.Distance(eye, center);
                if (mesh.Coarse != null && !camera.KeepsDetail
                    && PixelsAcross(mesh, model.Object.WorldMatrix, center, camera, height) < mesh.CoarseBelow)
                    mesh = mesh.Coarse;
                for (int section = 0; section < mesh.Sections.Length; section++)
                {
                    Material material = model.MaterialOf(section);
                    List<Item> list = material.Behind ? Behind : material.Blending == Blending.Opaque ? Solid : Blended;
                    list.Add(new Item(model, section, distance, list.Count, mesh));
                }
                break;
        }
    }

    /// <summary>How far the diagonal of a mesh's bounds would reach across the view, face on at its centre's depth.</summary>
    private static float PixelsAcross(Mesh mesh, in Matrix4x4 pose, Vector3 center, Camera camera, int height)
    {
        float scale = MathF.Max(new Vector3(pose.M11, pose.M12, pose.M13).Length(),
            MathF.Max(new Vector3(pose.M21, pose.M22, pose.M23).Length(), new Vector3(pose.M31, pose.M32, pose.M33).Length()));
        float depth = MathF.Max(Vector3.Dot(center - camera.Object.Position, camera.Object.Forward), camera.Near);
        return (mesh.Max - mesh.Min).Length() * scale * height / (2f * camera.HalfExtent(depth).Y);
    }

    /// <param name="Mesh">For a mesh renderer, which of its meshes this view draws.</param>
    public readonly record struct Item(Component Source, int Section, float Distance, int Order, Mesh? Mesh = null);
}

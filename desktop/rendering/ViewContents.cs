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

    public void Gather(Camera camera)
    {
        (Sky, Water, Backdrop) = (null, null, null);
        Behind.Clear();
        Solid.Clear();
        Blended.Clear();
        Vector3 eye = camera.Object.Position;

        for (int i = 0; i < Renderer.Live.Count; i++)
        {
            if (camera.Sees(Renderer.Live[i].Object.Layer))
                Add(Renderer.Live[i], eye);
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

    private void Add(Renderer renderer, Vector3 eye)
    {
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
                float distance = Vector3.Distance(eye, model.Object.TransformPoint(mesh.Center));
                for (int section = 0; section < mesh.Sections.Length; section++)
                {
                    Material material = model.MaterialOf(section);
                    List<Item> list = material.Behind ? Behind : material.Blending == Blending.Opaque ? Solid : Blended;
                    list.Add(new Item(model, section, distance, list.Count));
                }
                break;
        }
    }

    public readonly record struct Item(Component Source, int Section, float Distance, int Order);
}

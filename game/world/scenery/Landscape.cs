namespace Brookmere.Game.World;

/// <summary>A map in the making: its light and water, the baked scenery, and the few live meshes near the angler.</summary>
public sealed class Landscape
{
    /// <summary>Where the idle camera stands. Every map is composed for, and baked from, this point.</summary>
    public static readonly Vector3 Eye = new(0f, 2.6f, -2f);

    private readonly Backdrop m_backdrop;
    private readonly int m_seed;

    public Landscape(SceneObject root, int seed)
    {
        this.root = root;
        m_seed = seed;
        dice = new Dice(seed);
        air = root.Add<Atmosphere>();
        water = root.Add<Water>();
        sky = new SceneObject("Sky", root).Add<Sky>();
        m_backdrop = root.Add<Backdrop>(backdrop => backdrop.Eye = Eye);
    }

    public SceneObject root { get; }
    public Dice dice { get; }
    public Atmosphere air { get; }
    public Water water { get; }
    public Sky sky { get; }

    /// <summary>
    /// Sets the steps that make the baked scenery. In a window they start at once, on a pool thread, so a map sets them
    /// before the rest of itself; without one they run only if the map is ever drawn.
    /// </summary>
    public void far(params Action<Scenery, Dice>[] steps)
    {
        m_backdrop.Compose = () =>
        {
            var scenery = new Scenery(new Dice(m_seed));
            for (int i = 0; i < steps.Length; i++)
                steps[i](scenery, new Dice(m_seed + 1 + i));
            return scenery.pieces;
        };
        if (!Runtime.Options.Headless)
            m_backdrop.ComposeAhead();
    }

    /// <summary>
    /// Adds a live mesh. These are drawn every frame, so together they should stay within a few thousand triangles.
    /// </summary>
    public SceneObject near(string name, Action<MeshBuilder> build, params Material[] materials)
    {
        var holder = new SceneObject(name, root);
        holder.AddMesh(Meshes.of(build), materials);
        return holder;
    }

    /// <summary>Fills the air ahead of the angler with petals, snow or the like.</summary>
    public void drift(Vector3 center, Vector3 extent, Action<ParticleEmitter> setup) =>
        new SceneObject("Drift", root) { LocalPosition = center }.Add<ParticleEmitter>(emitter =>
        {
            (emitter.Area, emitter.Extent) = (ParticleArea.Box, extent);
            (emitter.Loop, emitter.EmitTime) = (true, 60f);
            (emitter.FadeIn, emitter.FadeOut) = (0.15f, 0.2f);
            setup(emitter);
        });
}

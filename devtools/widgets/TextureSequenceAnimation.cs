/*
 * Runs one endless routine from OnStart that waits, then puts the next texture on the renderer's
 * material. The list, delay and renderer must be set before then, as the template does.
 */
namespace Brookmere.DevTools;

/// <summary>A flip-book on a mesh. The first texture too is shown only after a delay.</summary>
public sealed class TextureSequenceAnimation : Component
{
    public List<Texture> m_textures = [];
    public float m_delay;
    public MeshRenderer m_meshRenderer = null!;

    protected override void OnStart() => StartRoutine(coAnimation());

    private IEnumerator<Wait> coAnimation()
    {
        // An empty list would fail at the first index, and without a positive delay there is no
        // pace to keep.
        if (m_textures.Count == 0 || m_delay <= 0)
            yield break;

        var material = m_meshRenderer.Material;
        for (int index = 0; ; index = (index + 1) % m_textures.Count)
        {
            yield return Wait.Seconds(m_delay);
            material.Texture = m_textures[index];
        }
    }

    [Template("Scenes/TextureSequenceAnimation")]
    private static void template(SceneObject root)
    {
        const int FRAME_COUNT = 12;
        var self = TestScene.begin<TextureSequenceAnimation>(root);
        self.m_delay = 0.08f;
        // Phases run from 0 to 11/12. Phase 1 would look like phase 0, so the loop closes without
        // a jump or a repeated frame, in 0.96 seconds.
        self.m_textures.AddRange(Enumerable.Range(0, FRAME_COUNT).Select(frame => paintRipples((float)frame / FRAME_COUNT)));
        self.m_meshRenderer = TestProps.shape(root, "Screen", Palette.White, new(0, 2, 0), mesh => mesh.Quad(3, 3))
            .need<MeshRenderer>();
        TestProps.camera(root, new(1.5f, 3, -7), new(0, 1.8f, 0));
        TestProps.floor(root, 0);
        TestScene.overlay(root, "Flip-book", $"{FRAME_COUNT} textures take turns on one material.");
    }

    private static Texture paintRipples(float phase) => Texture.Generate(128, 128, (u, v) =>
    {
        // Six waves per unit of distance from the centre; a growing phase moves the rings
        // outwards.
        float wave = MathF.Sin((Vector2.Distance(new(u, v), new(0.5f)) * 6 - phase) * MathF.Tau);
        return Palette.Blue.Lighter(0.4f + 0.4f * wave);
    });
}

/*
 * Builds the rig that films the escaped fish: a camera that draws only the ResultFail layer into
 * the view texture, two markers that initialize and setFishScale use to place and size the fish,
 * and a backdrop of water and bubbles.
 */
namespace Brookmere.Game;

public sealed partial class FailFishCamera
{
    [Template("Rigs/FailFishCamera")]
    private static void template(FailFishCamera self)
    {
        SceneObject root = self.Object;
        root.Layer = (int)eKarnLayer.ResultFail;
        root.Add<Camera>(camera =>
        {
            camera.FieldOfView = 26;
            // The mask is a set of bits and the layer an index, hence the shift; root.Layer must
            // be set before this.
            camera.LayerMask = 1 << root.Layer;
            camera.Target = self.view;
            camera.Depth = 2;
        });
        root.Add<Atmosphere>(air => air.Caustics = 0.35f);

        self.m_fishPosition = new SceneObject("FishPosition", root) { LocalPosition = new(0, 0, 3), LocalEuler = new(0, 90, 0) };
        self.m_scaleDummy = new SceneObject("Scale", root) { LocalPosition = new(0.76f, 0, 3) };

        var deep = new MeshBuilder();
        // At depth 5, a 26 degree view 1.6 times as wide as high sees about 3.7 by 2.3, so this
        // size fills it with a little to spare.
        deep.Quad(4, 2.5f);
        Texture water = Texture.Generate(120, 80, deepWaterAt);
        water.Repeats = false;
        new SceneObject("Deep", root) { LocalPosition = new(0, 0, 5) }
            .AddMesh(deep.Build(), new Material { Lit = false, Behind = true, Texture = water });

        new SceneObject("Bubbles", root) { LocalPosition = new(0, -0.3f, 3.6f) }.Add<ParticleEmitter>(bubbles =>
        {
            (bubbles.Shape, bubbles.Loop, bubbles.Burst, bubbles.Rate) = (ParticleShape.Bubble, true, 8, 5);
            (bubbles.Area, bubbles.Extent) = (ParticleArea.Box, new Vector3(1.4f, 0.6f, 0.2f));
            (bubbles.Size, bubbles.Lifetime, bubbles.Speed) = ((0.03f, 0.1f), (2, 3), (0.3f, 0.5f));
            (bubbles.Direction, bubbles.Sway) = (new Vector3(0.7f, 1, 0), 0.08f);
            bubbles.Colors = [Color.White.WithAlpha(0.6f)];
        });
    }

    /// <summary>Water that darkens downwards, crossed by slanting shafts of light.</summary>
    private static Color deepWaterAt(float u, float v)
    {
        float across = u + v * 0.22f;
        float shafts = MathF.Max(0, MathF.Sin(across * 23) * 0.6f + MathF.Sin(across * 41 + 1) * 0.4f);
        // The factor 1 - v fades the shafts out towards the dark end: they lighten by at most 0.2
        // at v = 0 and by nothing at v = 1.
        return Color.Lerp(new(0.25f, 0.7f, 0.8f), new(0.05f, 0.25f, 0.36f), v).Lighter(shafts * (1 - v) * 0.2f);
    }
}

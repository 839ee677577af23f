using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Draws geometry with a material, in the view that was set last.</summary>
internal sealed class MeshPass(Gpu gpu)
{
    private readonly Matrix4x4[] _bones = new Matrix4x4[BentMeshRenderer.MaxBones];
    private ShaderFeatures _viewFeatures;
    private bool _mirrored, _hasWater;

    /// <param name="upsideDown">Whether the view's projection turns the picture upside down, which turns faces round.</param>
    public void Begin(in ViewUniforms view, ShaderFeatures features, bool upsideDown = false)
    {
        gpu.SetView(view);
        _viewFeatures = features;
        _mirrored = view.ToSun.W < 0f ^ upsideDown;
        _hasWater = view.DeepWater.W > 0f;
    }

    public void Draw(in ViewContents.Item item) => Draw((MeshRenderer)item.Source, item.Section, item.Mesh);

    /// <param name="mesh">One of the renderer's meshes, if not its own.</param>
    public void Draw(MeshRenderer renderer, int section, Mesh? mesh = null)
    {
        Material material = renderer.MaterialOf(section);
        if (material.Texture != null && gpu.MustWait(material.Texture))
            return;
        var bent = renderer as BentMeshRenderer;
        int boneCount = bent?.Bones.Count ?? 0;
        mesh ??= renderer.Mesh!;
        bool dry = boneCount == 0 && IsAboveWater(mesh, renderer.Object.WorldMatrix);
        ShaderProgram program = Prepare(material, renderer.Object.WorldMatrix, material.Tint, boneCount > 0, dry);
        if (boneCount > 0)
        {
            for (int i = 0; i < boneCount; i++)
                _bones[i] = bent!.BoneMatrix(i);
            program.Set("bones", _bones.AsSpan(0, boneCount));
        }
        (int start, int count) = mesh.Sections[section];
        gpu.Meshes[mesh].Draw(start, count);
    }

    public void Draw(GpuMesh mesh, Material material, in Matrix4x4 pose, Color tint, bool isBent = false)
    {
        Prepare(material, pose, tint, isBent);
        mesh.Draw();
    }

    /// <summary>
    /// Whether all of a mesh stands clear of the water, where fading into it changes nothing: the lowest corner of its
    /// bounds is above the surface.
    /// </summary>
    private static bool IsAboveWater(Mesh mesh, in Matrix4x4 pose)
    {
        Vector3 center = Vector3.Transform(mesh.Center, pose), half = (mesh.Max - mesh.Min) / 2f;
        float reach = MathF.Abs(pose.M12) * half.X + MathF.Abs(pose.M22) * half.Y + MathF.Abs(pose.M32) * half.Z;
        return center.Y - reach > 0.01f;
    }

    private ShaderProgram Prepare(Material material, in Matrix4x4 pose, Color tint, bool isBent, bool aboveWater = false)
    {
        bool solid = material.Blending == Blending.Opaque;
        // Solid meshes blend too where there is water to fade into; the bed's alpha is data, and must not.
        bool blend = (!solid || _hasWater || isBent && gpu.Profile.BlendsBentMeshes)
            && (_viewFeatures & ShaderFeatures.Bed) == 0;
        gpu.SetState(blend, testDepth: !material.Behind, writeDepth: solid, cullBacks: !material.DoubleSided);
        gpu.Gl.FrontFace(_mirrored ^ pose.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        ShaderFeatures features = FeaturesOf(material, aboveWater) | (isBent ? ShaderFeatures.Bent : 0);
        ShaderProgram program = gpu.Use("mesh", features);
        gpu.Drawn?.Add(gpu, "mesh", features, blend, !material.Behind, material.Texture is { } picture
            ? DrawKinds.Shape(picture.Width, picture.Height, picture.Repeats)
            : null);
        program.Set("model", pose);
        program.Set("tint", tint);
        program.Set("uvTransform", UvTransform(material));
        program.Set("motion", new Vector4(material.Wind, 0f, 0f, 0f));
        program.Set("finish", new Vector4(material.Gloss, material.Rim, material.Lit ? 1f : 0f, solid ? 1f : 0f));
        program.Set("emission", new Vector4(material.Emission.Rgb, material.Blending == Blending.Additive ? 0f : 1f));
        if (material.Texture != null)
            gpu.Textures[material.Texture].Bind(Sampler.Picture);
        return program;
    }

    public static Vector4 UvTransform(Material material) =>
        new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);

    private ShaderFeatures FeaturesOf(Material material, bool aboveWater)
    {
        ShaderFeatures features = _viewFeatures;
        if (material.Texture != null)
            features |= ShaderFeatures.Textured;
        if (!material.Lit)
            return (features & ~(ShaderFeatures.Shadows | ShaderFeatures.Caustics)) | ShaderFeatures.Unlit;
        // A uniform that is zero would leave the water's share of the shading to be done all the same.
        if ((!_hasWater || aboveWater && (features & ShaderFeatures.Baking) == 0) && (features & ShaderFeatures.Bed) == 0)
            features |= ShaderFeatures.Dry;
        return material.Gloss > 0f || material.Rim > 0f ? features | ShaderFeatures.Shiny : features;
    }
}

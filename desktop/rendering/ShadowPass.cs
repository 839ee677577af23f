using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Draws what the sun sees of the space just ahead of a viewer, for the other passes to look shadows up in.</summary>
internal sealed unsafe class ShadowPass(Gpu gpu, MeshPass meshes)
{
    private const int Size = 1024;
    private const float Reach = 6f;

    private uint _framebuffer, _depths;

    /// <summary>Returns the transform from the world into the shadow map, which it leaves bound.</summary>
    public Matrix4x4 Draw(ViewContents contents, Atmosphere air, Vector3 eye, Vector3 forward)
    {
        if (_framebuffer == 0)
            CreateMap();
        Vector3 center = eye + forward * (Reach * 0.8f);
        Vector3 up = MathF.Abs(air.ToSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        Matrix4x4 toMap = Matrix4x4.CreateLookToLeftHanded(center, -air.ToSun, up)
            * ViewUniforms.Orthographic(new Vector2(Reach), -Reach * 2f, Reach * 2f);

        gpu.Bind(Sampler.ShadowMap, 0);
        gpu.DrawInto(new Region(_framebuffer, 0, 0, Size, Size));
        gpu.ClearDepth();
        // The outermost texels stay empty, so that everything beyond the map reads as lit.
        gpu.Gl.Scissor(1, 1, Size - 2, Size - 2);
        meshes.Begin(new ViewUniforms(toMap, eye, air, null), ShaderFeatures.None);
        foreach (ViewContents.Item item in contents.Solid)
        {
            if (item.Source is MeshRenderer { CastsShadow: true })
                meshes.Draw(item);
        }
        gpu.Bind(Sampler.ShadowMap, _depths);
        return toMap;
    }

    private void CreateMap()
    {
        GL gl = gpu.Gl;
        gpu.Bind(Sampler.ShadowMap, _depths = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        Gpu.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}

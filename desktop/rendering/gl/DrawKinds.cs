using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>
/// The kinds of draw that a context has made, each told by what makes a driver compile anew: the program, whether it blends
/// and tests depth, the shape of the texture that it reads, and the target's kind of pixels and samples. Only the tests keep
/// one, to hold play to what the warm-up draws.
/// </summary>
internal sealed class DrawKinds
{
    private readonly HashSet<DrawKind> _seen = [];

    /// <summary>The framebuffer that the frame is shown from, whose pixels are not those of a picture of the renderer's.</summary>
    public uint Screen { get; set; }

    public IReadOnlySet<DrawKind> Seen => _seen;

    /// <param name="texture">The shape of the picture that the draw reads, as <see cref="Shape"/> tells it; null for none.</param>
    public void Add(Gpu gpu, string shader, ShaderFeatures features, bool blend, bool testDepth, string? texture) =>
        _seen.Add(new($"{shader} {features}", blend, testDepth, texture ?? "no texture", gpu.Framebuffer == Screen,
            gpu.Gl.GetInteger(GetPName.Samples)));

    /// <summary>Sides that are powers of two or not are read apart, as are pictures that repeat or not.</summary>
    public static string Shape(int width, int height, bool repeats) =>
        $"{(int.IsPow2(width) && int.IsPow2(height) ? "square-sided" : "loose")} {(repeats ? "repeating" : "clamped")} texture";
}

internal readonly record struct DrawKind(
    string Program, bool Blends, bool TestsDepth, string Texture, bool OntoScreen, int Samples)
{
    public override string ToString() => $"{Program}, {(Blends ? "blended" : "solid")}{(TestsDepth ? "" : ", behind")}, "
        + $"{Texture}, onto {(OntoScreen ? "the screen" : "a picture")} with {Samples} samples";
}

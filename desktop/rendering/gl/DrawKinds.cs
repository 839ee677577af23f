using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>
/// The kinds of draw that a context has made, each told by what makes a driver compile anew: the program, whether it blends
/// and tests depth, the shape of the texture that it reads, and the target's kind of pixels and samples. Only the tests keep
/// one, to hold play to what the warm-up draws. The warm-up's own draws, in any context, go to <see cref="Warmed"/>.
/// </summary>
internal sealed class DrawKinds
{
    private readonly HashSet<DrawKind> _seen = [];
    private readonly List<(DrawKind Kind, int Frame)> _cold = [];
    private readonly DrawKinds? _warmed;

    public DrawKinds() => _warmed = new DrawKinds(warmed: null);

    private DrawKinds(DrawKinds? warmed) => _warmed = warmed;

    /// <summary>The framebuffer that the frame is shown from, whose pixels are not those of a picture of the renderer's.</summary>
    public uint Screen { get; set; }

    /// <summary>How many frames have begun.</summary>
    public int Frames { get; set; }

    /// <summary>What the warm-up drew, in the game's context or in contexts of its own; itself for the warm-up's own.</summary>
    public DrawKinds Warmed => _warmed ?? this;

    public IReadOnlySet<DrawKind> Seen
    {
        get
        {
            lock (_seen)
                return _seen.ToHashSet();
        }
    }

    /// <summary>The kinds that play drew before the warm-up had, each with the frame in which it first did.</summary>
    public IReadOnlyList<(DrawKind Kind, int Frame)> Cold => _cold;

    /// <param name="texture">The shape of the picture that the draw reads, as <see cref="Shape"/> tells it; null for none.</param>
    public void Add(Gpu gpu, string shader, ShaderFeatures features, bool blend, bool testDepth, string? texture)
    {
        var kind = new DrawKind($"{shader} {features}", blend, testDepth, texture ?? "no texture", gpu.Framebuffer == Screen,
            gpu.Gl.GetInteger(GetPName.Samples));
        bool isNew;
        lock (_seen)
            isNew = _seen.Add(kind);
        if (isNew && _warmed != null && !_warmed.Has(kind))
            _cold.Add((kind, Frames));
    }

    private bool Has(DrawKind kind)
    {
        lock (_seen)
            return _seen.Contains(kind);
    }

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

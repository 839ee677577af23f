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
    private readonly HashSet<string> _programs = [];
    private readonly List<(string Kind, bool OntoScreen, int Frame)> _cold = [];
    private readonly DrawKinds? _warmed;

    public DrawKinds() => _warmed = new DrawKinds(warmed: null);

    private DrawKinds(DrawKinds? warmed) => _warmed = warmed;

    /// <summary>The framebuffer that the frame is shown from, whose pixels are not those of a picture of the renderer's.</summary>
    public uint Screen { get; set; }

    /// <summary>How many frames have begun.</summary>
    public int Frames { get; set; }

    /// <summary>What the warm-up drew, in the game's context or in contexts of its own; itself for the warm-up's own.</summary>
    public DrawKinds Warmed => _warmed ?? this;

    /// <summary>
    /// The kinds and programs that play drew or used before the warm-up had, each with whether it went onto the screen and
    /// the frame in which it first came.
    /// </summary>
    public IReadOnlyList<(string Kind, bool OntoScreen, int Frame)> Cold => _cold;

    /// <param name="texture">The shape of the picture that the draw reads, as <see cref="Shape"/> tells it; null for none.</param>
    public void Add(Gpu gpu, string shader, ShaderFeatures features, bool blend, bool testDepth, string? texture)
    {
        var kind = new DrawKind($"{shader} {features}", blend, testDepth, texture ?? "no texture", gpu.Framebuffer == Screen,
            gpu.Gl.GetInteger(GetPName.Samples));
        if (First(_seen, kind) && _warmed != null && !_warmed.Has(_warmed._seen, kind))
            _cold.Add(($"{kind}", kind.OntoScreen, Frames));
    }

    /// <summary>A program, which a driver may compile for its first draw whatever that draws.</summary>
    public void Use(string shader, ShaderFeatures features)
    {
        string program = $"the program {shader} {features}";
        if (First(_programs, program) && _warmed != null && !_warmed.Has(_warmed._programs, program))
            _cold.Add((program, false, Frames));
    }

    private bool First<T>(HashSet<T> seen, T item)
    {
        lock (_seen)
            return seen.Add(item);
    }

    private bool Has<T>(HashSet<T> seen, T item)
    {
        lock (_seen)
            return seen.Contains(item);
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

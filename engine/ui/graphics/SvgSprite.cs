using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Brookmere.Engine;

/// <summary>
/// Vector art: any <c>content/&lt;path&gt;.svg</c> loads as one. The root element needs a <c>viewBox</c> or a width and height,
/// and may give nine-slice borders as <c>data-slice="left top right bottom"</c>.
/// </summary>
public sealed partial class SvgSprite : Sprite
{
    private readonly SKPicture _picture;

    public SvgSprite(string source)
    {
        PaintsOnAnyThread = true;
        // Disposing of the reader would take the picture with it.
        _picture = new SKSvg().FromSvg(source) ?? throw new InvalidDataException("The text is not an SVG picture.");
        if (SliceAttribute().Match(source) is not { Success: true } match)
            return;
        float Side(int group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        Slice = new Edges(Side(1), Side(2), Side(3), Side(4));
    }

    public override Vector2 Size => new(_picture.CullRect.Width, _picture.CullRect.Height);

    protected override void Draw(SKCanvas canvas) => canvas.DrawPicture(_picture);

    [AssetCatalog]
    private static void Register() =>
        Assets.AddLoader<Sprite>(path =>
            Assets.LoadText(path + ".svg") is { } source ? new SvgSprite(source) { Name = path } : null);

    [GeneratedRegex("""data-slice="([\d.]+) ([\d.]+) ([\d.]+) ([\d.]+)" ?""")]
    private static partial Regex SliceAttribute();
}

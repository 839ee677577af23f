/*
 * Turns the options into an Album and a Gallery, lets the gallery run on the driver, and reports
 * how many pictures the album counted. Texts are checked with or without an output folder.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Brookmere.Desktop;
using Brookmere.Game;

namespace Brookmere.Tools;

internal sealed class GalleryCommand : ToolCommand
{
    private readonly Option<string?> _out = new("--out") { Description = "The folder to fill (default: only check texts)" };
    private readonly Option<eLanguage> _language = new("--language") { DefaultValueFactory = _ => eLanguage.En };
    private readonly Option<string[]> _only = new("--only")
    {
        Description = $"Beginnings of picture names, such as result-fail or: {string.Join(' ', Gallery.ChapterNames)}",
        AllowMultipleArgumentsPerToken = true,
    };

    public GalleryCommand() : base("gallery", "Takes a picture of every state, window and map, and checks the texts in them")
    {
        Add(_out);
        Add(_language);
        Add(_only);
        Add(LaunchOptions.Size);
    }

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        // A missing --out goes on as null, and a missing --only as an empty list.
        var album = new Album(driver, options.GetValue(_out), options.GetValue(_only) ?? []);
        new Gallery(driver, album, options.GetValue(_language), options.GetValue(LaunchOptions.Size) ?? WindowSize.Default).Run();
        // Logged, not thrown: the driver collects the error, so the command exits with 1, but the
        // report still gets its count of 0.
        if (album.Count == 0)
            Log.Error("No picture was taken.");
        report["pictures"] = album.Count;
    }
}

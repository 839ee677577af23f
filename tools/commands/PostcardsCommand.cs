/*
 * Goes through the map catalogue and takes two pictures of each map, a wide one and a poster, each
 * on a freshly restarted engine. The file names come from the map's name, with "Poster" added for
 * the second.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Brookmere.Game;
using Brookmere.Game.World;

namespace Brookmere.Tools;

/// <summary>Photographs every map for the map window, which could not build them all each time it opens.</summary>
internal sealed class PostcardsCommand : ToolCommand
{
    /// <summary>
    /// The default is relative, so it depends on the folder that the command is started from.
    /// </summary>
    private readonly Option<string> _out = new("--out")
    {
        Description = "The folder to write to",
        DefaultValueFactory = _ => "content/MapPictures",
    };

    public PostcardsCommand() : base("postcards", "Takes the map window's pictures afresh, after a map has changed") => Add(_out);

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        foreach (string name in MapCatalog.names)
        {
            string file = Path.Combine(options.GetRequiredValue(_out), name);
            Photograph(driver, name, new Vector2(960, 540), fieldOfView: 30f, file + ".jpg");
            Photograph(driver, name, MapPiece.posterSize, fieldOfView: 46f, file + "Poster.jpg");
        }
        report["pictures"] = MapCatalog.names.Count();
    }

    private static void Photograph(Driver driver, string name, Vector2 size, float fieldOfView, string file)
    {
        // Empties the stage, or the previous map and its camera would still be there. It also
        // drops the screen size, map and water quality set below, so it has to come first.
        driver.Restart();
        Screen.Resize((int)size.X, (int)size.Y);
        SceneObject map = Assets.Load<Template>($"Maps/{name}")!.Instantiate();
        // The map must hold a Water: without one this throws, and the maps after it get no
        // pictures.
        map.Get<Water>()!.Quality = WaterQuality.High;
        Viewfinder.AddCamera(pitch: -2f).FieldOfView = fieldOfView;
        driver.Run(2f);
        driver.Picture(file);
    }
}

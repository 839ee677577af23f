/*
 * Draws contact sheets: a grid of captioned pictures for the species icons, the tackle and the
 * fish models. Sheet starts the stage over, loads locale and tables, and only then asks for the
 * cells, because their captions and portraits depend on that setup. Portrait renders one model at
 * a time on the same stage, so all portraits are finished before the canvas is added.
 */
using Brookmere.Game;
using FishCatalog = Brookmere.Game.World.FishCatalog;

namespace Brookmere.Tools;

public sealed partial class Gallery
{
    private const int CellWidth = 320, PictureHeight = 200, CaptionHeight = 40;

    private void Sheets()
    {
        string[] tackle = ["Rod", "Reel", "Line", "Bait"];
        Sheet("species-icons", 6, () =>
            FishCatalog.species.Select((fish, i) => (SpeciesName(i), Kit.sprite($"FishIcons/{fish.name}"))));
        Sheet("tackle", 5, () =>
            from kind in tackle.Zip([eItem.Rod, eItem.Reel, eItem.FishLine, eItem.FishBait])
            from tier in Enumerable.Range(1, 5)
            select (StringHelper.get(TackleNameId(kind.Second, tier)), Kit.sprite($"Icons/{kind.First}{tier}")));
        // Portraits have to be rendered, so this sheet is left out when the album only checks
        // texts.
        if (album.Draws)
            Sheet("species", 6, () => FishCatalog.species.Select((fish, i) => (SpeciesName(i), Portrait($"Fish/{fish.name}"))));
    }

    /// <summary>
    /// The catalog counts from 0 and the table from 1: index 0 is row 1.
    /// </summary>
    private static string SpeciesName(int index) =>
        StringHelper.get(Tables.getRow<FishModelRow>(eTable.FishModel, index + 1)!.nameId);

    private static int TackleNameId(eItem kind, int tier) => kind == eItem.FishBait
        ? Tables.getRow<FishBaitRow>(eTable.FishBait, tier)!.nameId
        : Tables.getFishingItemRow(kind, tier)!.nameId;

    private Sprite Portrait(string path)
    {
        Screen.Resize(CellWidth, PictureHeight);
        var model = Assets.Load<Template>(path)!.Instantiate();
        var camera = Viewfinder.AddCamera(yaw: 80, pitch: 5);
        // Narrower than the 30 degrees for which the camera was placed, so the fish fills more of
        // the cell.
        camera.FieldOfView = 19;
        driver.Run(0.1f);
        var picture = new TextureSprite(driver.Picture());
        model.Destroy();
        camera.Object.Destroy();
        // The step lets the removal take effect, or the next portrait could frame this model too.
        driver.Step();
        return picture;
    }

    private void Sheet(string subject, int columns, Func<IEnumerable<(string Caption, Sprite Picture)>> cells)
    {
        if (!album.Wants(subject))
            return;

        driver.StartOver();
        SetUpDevice();
        new SceneObject("Locale").Add<LocalePlugin>().initialize(() => Tables.initialize(null));
        // The list is made once and before the resize below, since each portrait sets the screen
        // to the size of a cell.
        var shown = cells().ToList();

        // Rows are rounded up: 20 cells in 5 columns make (20 + 4) / 5 = 4 rows, a screen of 1600
        // by 960, and a 21st cell would add a fifth.
        Screen.Resize(columns * CellWidth, (shown.Count + columns - 1) / columns * (PictureHeight + CaptionHeight));
        new SceneObject("Sheet").Add<Canvas>(canvas => canvas.ReferenceSize = Screen.Size).Object.add(
            Kit.sheet(Palette.Teal),
            Kit.grid(columns, CellWidth, PictureHeight + CaptionHeight, [.. shown.Select(Cell)]).gap(0).at(0, 0));
        Show(subject, 0.1f);
    }

    private static SceneObject Cell((string Caption, Sprite Picture) cell) => Kit.column(
        Kit.box(PictureHeight * cell.Picture.Size.X / cell.Picture.Size.Y, PictureHeight,
            Kit.sheet(Palette.White).set<Image>(image => image.Sprite = cell.Picture)),
        Kit.outlined(cell.Caption, 24).size(CellWidth, CaptionHeight)).gap(0);
}

/*
 * Checks the maps from the catalog for open water and a picture, and two of them for water quality
 * and the moving sky. Make only creates a map; a test that needs its water or sky running calls
 * initialize afterwards, once any field it wants to change is set.
 */
using Brookmere.Game;
using Brookmere.Game.World;

namespace Brookmere.Tests;

public class MapTests : EngineTest
{
    public static TheoryData<string> Maps => [.. MapCatalog.names];

    [Theory, MemberData(nameof(Maps))]
    public void BakedLandLeavesTheWaterOpenAndTheMapHasItsPicture(string name)
    {
        MapObject map = Make(name);

        // Land nearer than this would be missing from the view, and a hooked fish would swim through any in its way.
        Vector3[] misplaced =
        [
            .. map.Object.Get<Backdrop>()!.Compose()
                .SelectMany(piece => piece.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, piece.Pose)))
                .Where(point => point.Y > 0.3f && (Vector3.Distance(point, Landscape.Eye) < Backdrop.NearestLand
                    || (point.Z < map.maxFishMoveDistance && MathF.Abs(point.X) < point.Z * 0.18f))),
        ];

        // Points higher than 0.3 may be neither too near the eye nor in the wedge where fish move.
        // The wedge widens with distance: at z = 50 it reaches 9 to each side.
        Assert.Empty(misplaced);
        Assert.Equal(new Vector2(960, 540), Assets.Load<Sprite>($"MapPictures/{name}")!.Size);
    }

    [Fact]
    public void WaterQualityStartsAtMediumAndCarriesOverToTheNextMap()
    {
        MapObject first = Make(nameof(FarBanks));
        first.initialize();
        // The fallback of -1 would show if initialize had not stored the setting.
        Assert.Equal((WaterQuality.Medium, 1), (first.m_waterBase.Quality, Store.GetInt("WaterQuality", -1)));

        first.setWaterQuality(2);
        // The restart leaves only stored settings to carry the choice over.
        Driver.Restart();
        MapObject next = Make(nameof(CoralLagoon));
        next.initialize();
        Assert.Equal(WaterQuality.High, next.m_waterBase.Quality);
    }

    [Fact]
    public void TheSkyScrollsRoundAndStopsWithTheGameClock()
    {
        MapObject map = Make(nameof(FarBanks));
        map.m_skyScrollSpeed = 0.5f;
        map.initialize();

        Driver.Run(2.5f);
        GameTimeManager.instance.pause();
        Driver.Run(1f);

        // 2.5 seconds at 0.5 make 1.25, which wraps to 0.25. The paused second must add nothing,
        // or the offset would be near 0.75.
        Assert.Equal(0.25f, map.m_sky!.Material.TextureOffset.X, 0.02f);
    }

    private static MapObject Make(string name) => Assets.Load<Template>($"Maps/{name}")!.Instantiate().Get<MapObject>()!;
}

/*
 * Tests how a camera maps world points to pixels, and which atmosphere it picks by its layer mask.
 */
namespace Brookmere.Tests;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false, 400, 750)]
    [InlineData(true, 325, 562.5f)]
    public void PointsConvertBetweenWorldAndScreen(bool orthographic, float x, float y)
    {
        Screen.Resize(400, 1000);
        // Turned to face +x, so that -z is to its right. Its scale must not matter.
        var holder = new SceneObject("camera") { Position = new(1, 2, 3), Euler = new(0, 90, 0), LocalScale = new(3) };
        Camera camera = holder.Add<Camera>(c => (c.Orthographic, c.OrthographicSize, c.FieldOfView) = (orthographic, 16, 90));
        camera.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        // The point is 4 ahead, 2 up and 0.8 to the right, and the viewport is 200 by 1000 pixels
        // around (300, 500). In perspective the half height at depth 4 is 4, so y = 500 + 2/4 ×
        // 500 = 750. With orthographic size 16, y = 500 + 2/16 × 500 = 562.5.
        var world = new Vector3(5, 4, 2.2f);

        Vector3 screen = camera.WorldToScreen(world);

        Assert.True(Vector3.Distance(new Vector3(x, y, 4), screen) < 0.01f, screen.ToString());
    }

    [Fact]
    public void ACameraTakesTheAtmosphereOfItsOwnLayerOrElseTheWorlds()
    {
        Atmosphere world = new SceneObject("map").Add<Atmosphere>();
        Atmosphere tank = new SceneObject("tank") { Layer = 11 }.Add<Atmosphere>();
        Atmosphere SeenOn(int layer) => Atmosphere.For(new SceneObject("camera").Add<Camera>(c => c.LayerMask = 1 << layer));

        Assert.Equal([world, tank, world], new[] { SeenOn(0), SeenOn(11), SeenOn(8) });
        // An inactive atmosphere no longer counts, so layer 11 falls back to the map's.
        tank.Object.Active = false;
        Assert.Same(world, SeenOn(11));
    }
}

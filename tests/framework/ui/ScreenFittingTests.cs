/*
 * Checks how canvas, camera and an anchored bar adapt to tall screens, and that screen and world
 * points map to the same canvas position. The components are added after the resize, so they work
 * from the new size.
 */
using Morv;

namespace Brookmere.Tests;

public class ScreenFittingTests : WidgetTest
{
    [Theory]
    [InlineData(1920, 1, 10, 0)]
    [InlineData(2160, 0, 11.25f, 0)]
    [InlineData(2400, 0, 12.5f, -40)]
    public void ATallScreenKeepsTheDesignWidthInView(int height, float matchHeight, float orthographicSize, float shift)
    {
        Screen.Resize(1080, height);
        var canvas = Root.Get<Canvas>()!;
        var camera = new SceneObject("Eye").Add<Camera>(eye => eye.OrthographicSize = 10);
        var bar = Box("Bar", 100, 100).Add<UIIphoneXAnchoredPositionAdjust>(a => a.m_anchoredPositionOffset = new(0, -40));

        Root.Add<AutoReferenceResolutionMatch>();
        camera.Object.Add<AutoOrthographicSizeMatch>(match => match.m_mainCanvasScaler = canvas);
        bar.adjust();

        Assert.Equal((matchHeight, shift), (canvas.MatchHeight, bar.Object.Rect.AnchorOffset.Y));
        Assert.Equal(orthographicSize, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void WorldAndScreenPointsLandOnTheSameCanvasPoint()
    {
        var camera = new SceneObject("Eye").Add<Camera>(eye => eye.FieldOfView = 90);
        Driver.Step();

        Assert.Equal(new Vector3(-270, 480, 0), ZarvHelper.ScreenToCanvasPosition(Root.Rect, At(-270, 480)));
        // At depth 9.6 a 90 degree view reaches 9.6 up, so 4.8 is halfway to the top, or 480 of
        // 960 canvas units.
        var projected = ZarvHelper.worldToCanvasPosition(camera, Root.Rect, new Vector3(-270, 480, 960) / 100);
        Assert.Equal(0, Vector2.Distance(new(-270, 480), projected), 0.1f);
    }
}

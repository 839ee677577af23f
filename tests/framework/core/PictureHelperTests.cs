/*
 * Tests the picture helpers that answer through a callback, with a component as host for their
 * work. The tests step the driver until the answers are in, then look at the gallery or at the
 * sprites received.
 */
using Morv;

namespace Brookmere.Tests;

public class PictureHelperTests : EngineTest
{
    private readonly Component _host = new SceneObject("Host").Add<DisposableBehaviour>();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ASharedScreenshotReachesTheGalleryAndTheCallerIsAnsweredEvenWithoutOne(bool needCapture, int pictures)
    {
        Screen.Resize(18, 32);
        int answers = 0;

        GraphicHelper.shareScreenShotAndroid(_host, "Look", "A pike", "catch.png", needCapture, () => answers++);
        Driver.Step(3);

        // The caller is answered exactly once whether or not a picture was taken, while the
        // gallery gains one only with needCapture, as high as the resized screen.
        Assert.Equal(1, answers);
        Assert.Equal(Enumerable.Repeat(32, pictures), AndroidHelper.getAllGalleryImagePaths(0)
            .Select(url => Texture.Decode(File.ReadAllBytes(url["file:///".Length..]))!.Height));
    }

    [Fact]
    public void ADownloadAnswersWithASpriteOnlyForAPicture()
    {
        using var web = new LoopbackWeb();
        web.Serve("/fish", new Texture(4, 2).EncodePng());
        web.Serve("/page", "<html>");
        Dictionary<string, Sprite?> answers = [];

        foreach (string path in new[] { "/fish", "/page", "/gone" })
            KarnHelper.downloadTexture(_host, web.Url + path, sprite => answers.Add(path, sprite));
        Driver.WaitUntil(() => answers.Count == 3);

        Assert.Equal((new Vector2(4, 2), null, null), (answers["/fish"]?.Size, answers["/page"], answers["/gone"]));
        ExpectError("is not a picture");
        ExpectError("404");
    }
}

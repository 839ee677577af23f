/*
 * Downloads a batch of friend pictures from a loopback web server and checks that every friend in
 * it is reported once. Five friends exist but only three are asked for: the first has a real
 * image, the second a text body and the third no page. The callback collects results until three
 * have come.
 */
using Morv;

namespace Brookmere.Tests;

public sealed class SocialPlatformTests : EngineTest
{
    [Fact]
    public void ABatchOfFriendPicturesReportsEachOnceWhetherOrNotItArrives()
    {
        using var web = new LoopbackWeb();
        web.Serve("/0", new Texture(2, 2).EncodePng());
        web.Serve("/1", "not a picture");
        var platform = new SceneObject("platform").Add<SocialPlatform>();
        platform.setFriends([], []);
        for (var i = 0; i < 5; i++)
            platform.addFriend(new SocialUser(SocialPlatform.ePlatform.Guest, "", $"f{i}", $"{web.Url}/{i}", false), $"f{i}");
        List<(string? Name, int Number, int Of)> results = [];

        platform.downloadFriendProfilePhotos(platform.Object, 3, (user, number, of, _) =>
        {
            // Calls with number 0 are left out, as only numbered ones stand for a finished
            // picture.
            if (number != 0)
                results.Add((user?.name, number, of));
        });
        Driver.WaitUntil(() => results.Count == 3);

        // Downloads may finish in any order, so results are sorted by number first.
        Assert.Equal([("f0", 1, 3), (null, 2, 3), (null, 3, 3)], results.OrderBy(result => result.Number));
        Assert.NotNull(platform.getFriend(0)!.profilePhotoSprite);
        ExpectError("Failed download profile photo");
    }
}

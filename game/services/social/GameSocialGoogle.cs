/*
 * Signs in silently through Phone.Games and supplies the player's picture address, or an empty
 * string when there is none.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

public sealed class GameSocialGoogle : SocialGoogle
{
    public override void initialize(InitCallback? callback) => Phone.Games.SignInSilently();

    protected override string getUserImageUrl()
    {
        var url = Phone.Games.Player?.PictureUrl ?? "";
        Console.trace("getUserImageUrl {0}", url);
        return url;
    }
}

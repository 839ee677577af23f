/*
 * Gives each concrete platform class its own ePlatform value, which SocialManager uses as the key
 * to store it.
 */
namespace Morv;

public class SocialGoogle : SocialGoogleApple
{
    public override ePlatform type => ePlatform.Google;
}

public class SocialApple : SocialGoogleApple
{
    public override ePlatform type => ePlatform.Apple;
}

public class SocialTwitter : SocialPlatform
{
    public override ePlatform type => ePlatform.Twitter;
}

public class SocialPlatformFriends;

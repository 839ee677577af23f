/*
 * Describes one person on a platform: an identity fixed at construction, a name that can change,
 * and a photo. The photo is either given as a sprite or downloaded later from imageUrl, in which
 * case the downloader assigns a texture and the setter turns it into the sprite that readers use.
 */
namespace Morv;

public class SocialUser
{
    private readonly SocialPlatform.ePlatform m_platform;
    private readonly string m_id;
    private readonly string m_imageUrl;
    private readonly bool m_isBot;
    private string m_name;
    private Texture? m_profilePhotoTexture2D;
    private Sprite? m_profilePhotoSprite;

    public SocialUser(SocialPlatform.ePlatform _platform, string _id, string _name, string _imageUrl, bool _isBot)
    {
        m_platform = _platform;
        m_id = _id;
        m_name = _name;
        m_imageUrl = _imageUrl;
        m_isBot = _isBot;
    }

    public SocialUser(SocialPlatform.ePlatform _platform, string _id, string _name, Sprite? _profilePhotoSprite, bool _isBot)
        : this(_platform, _id, _name, "", _isBot)
    {
        // No texture is stored beside this sprite, so it stays until a texture is assigned.
        m_profilePhotoSprite = _profilePhotoSprite;
    }

    public SocialPlatform.ePlatform platform => m_platform;
    public string id => m_id;
    public string name { get => m_name; internal set => m_name = value; }
    public string imageUrl => m_imageUrl;
    public Sprite? profilePhotoSprite => m_profilePhotoSprite;
    public bool isBot => m_isBot;

    public Texture? profilePhotoTexture2D
    {
        set
        {
            m_profilePhotoTexture2D = value;
            setProfilePhotoSprite();
        }
    }

    public void setProfilePhotoSprite()
    {
        // Without a texture the present sprite is kept, so assigning null does not remove a photo
        // already shown.
        if (m_profilePhotoTexture2D != null)
            m_profilePhotoSprite = GraphicHelper.texture2DToSprite(m_profilePhotoTexture2D);
    }
}

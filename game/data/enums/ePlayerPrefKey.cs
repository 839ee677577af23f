namespace Brookmere.Game;

/// <summary>Player options; the stored key is the member's name.</summary>
public enum ePlayerPrefKey
{
    Sound = 0,
    Vibration = 1,
    WaterQuality = 2,
    Review = 3,
    Narrative = 4,
    StandardUnit = 5,
    FirstOpen = 6,
    AllowSocialLogin = 7,
    TextureQuality = 8,
    AnisotropicTextures = 9,
    AntiAliasing = 10,
    IsFixedFrame = 11,
    IsShadow = 12,
}

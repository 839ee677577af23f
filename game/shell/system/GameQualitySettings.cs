/*
 * Passes picture settings straight through to the engine's Quality and copies them to and from the
 * player preferences. The object has no state of its own: a setter changes the picture at once but
 * stores nothing, so save must follow if the choice is to last. hasKey tells whether a stored copy
 * exists, restore applies it, and setDefault applies a fixed set and stores it.
 */
namespace Brookmere.Game;

/// <summary>The engine's picture quality, read and set live, and its stored copy.</summary>
public class GameQualitySettings
{
    private const int FIXED_FRAME_RATE = 30;

    /// <summary>How many of each texture's largest sizes are skipped.</summary>
    public int textureQuality { get => Quality.TextureReduction; set => Quality.TextureReduction = value; }

    public AnisotropicFiltering anisotropicFiltering { get => Quality.Anisotropy; set => Quality.Anisotropy = value; }
    public int antiAliasing { get => Quality.AntiAliasing; set => Quality.AntiAliasing = value; }
    public bool isShadow { get => Quality.Shadows; set => Quality.Shadows = value; }

    public bool isFixedFrame
    {
        // True for any positive target, not just 30. A target of 60 would be saved as 1 and
        // restored as 30.
        get => Quality.TargetFrameRate > 0;
        set
        {
            // The frame cap and vertical sync are switched in opposite directions: true gives 30
            // frames with sync off, false gives -1 with sync on. The -1 also makes the getter
            // answer false.
            Quality.TargetFrameRate = value ? FIXED_FRAME_RATE : -1;
            Quality.VerticalSync = !value;
        }
    }

    private static PlayerPrefsManager prefs => PlayerPrefsManager.instance;

    /// <summary>
    /// One key stands for the whole set, which works because save writes all five together. A
    /// setting stored elsewhere on its own would not be noticed here.
    /// </summary>
    public bool hasKey() => prefs.hasKey(ePlayerPrefKey.TextureQuality);

    public void save()
    {
        prefs.setInt(ePlayerPrefKey.TextureQuality, textureQuality);
        prefs.setInt(ePlayerPrefKey.AnisotropicTextures, (int)anisotropicFiltering);
        prefs.setInt(ePlayerPrefKey.AntiAliasing, antiAliasing);
        prefs.setInt(ePlayerPrefKey.IsFixedFrame, isFixedFrame ? 1 : 0);
        prefs.setInt(ePlayerPrefKey.IsShadow, isShadow ? 1 : 0);
    }

    /// <summary>With nothing stored, this is the picture that the game started with.</summary>
    public void restore()
    {
        textureQuality = prefs.getInt(ePlayerPrefKey.TextureQuality);
        anisotropicFiltering = (AnisotropicFiltering)prefs.getInt(ePlayerPrefKey.AnisotropicTextures);
        // Unlike the other settings, this names its own fallback for a missing value, the engine's
        // default.
        antiAliasing = prefs.getInt(ePlayerPrefKey.AntiAliasing, Quality.DefaultAntiAliasing);
        isFixedFrame = prefs.getInt(ePlayerPrefKey.IsFixedFrame) == 1;
        isShadow = prefs.getInt(ePlayerPrefKey.IsShadow) == 1;
    }

    public void setDefault()
    {
        textureQuality = 1;
        anisotropicFiltering = AnisotropicFiltering.Off;
        antiAliasing = 0;
        isFixedFrame = true;
        isShadow = true;
        // Storing at once makes hasKey true from here on, and replaces whatever the player had
        // saved.
        save();
    }
}

namespace Brookmere.Game;

/// <summary>Settings of the build; it has none at present.</summary>
public class BuildSettings : SettingsAsset<BuildSettings>;

namespace Brookmere.Desktop;

/// <summary>Switches in the shader files; each is defined under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Shiny = 1 << 2,
    Bent = 1 << 3,
    Shadows = 1 << 4,
    Caustics = 1 << 5,
    Baking = 1 << 6,
    Bed = 1 << 7,
    Ripples = 1 << 8,
    Fine = 1 << 9,
    Blur = 1 << 10,
    Samples4 = 1 << 11,
    Samples8 = 1 << 12,
}

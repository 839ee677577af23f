namespace Brookmere.Desktop;

/// <summary>Switches in the shader files; each is defined under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Shiny = 1 << 1,
    Bent = 1 << 2,
    Shadows = 1 << 3,
    Caustics = 1 << 4,
    Baking = 1 << 5,
    Bed = 1 << 6,
    Ripples = 1 << 7,
    Fine = 1 << 8,
    Blur = 1 << 9,
    Samples4 = 1 << 10,
    Samples8 = 1 << 11,

    /// <summary>Takes the colour as it is: no light, no fog. Particles, lines and backcloths.</summary>
    Unlit = 1 << 12,

    /// <summary>A lit mesh in a view without water, which leaves out fading into it.</summary>
    Dry = 1 << 13,
}

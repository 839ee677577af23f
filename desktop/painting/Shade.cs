namespace Brookmere.Desktop;

/// <summary>What groups and controls further up the tree do to a graphic's colours.</summary>
internal readonly record struct Shade(float Alpha, float Brightness, float Grey);

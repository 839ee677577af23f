namespace Brookmere.Desktop;

/// <summary>There is no display, or no OpenGL that will do. The message is fit to show to the player.</summary>
public sealed class DisplayException(string reason) : Exception($"Brookmere cannot open its window: {reason}.");

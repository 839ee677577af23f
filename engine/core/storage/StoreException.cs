namespace Brookmere.Engine;

/// <summary>The save cannot be read or written. The message is fit to show to the player.</summary>
public sealed class StoreException(string message, Exception? cause = null) : Exception(message, cause);

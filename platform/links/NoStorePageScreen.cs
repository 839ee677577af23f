namespace Brookmere.Platform;

/// <summary>Tells the player why a store link led nowhere.</summary>
public sealed class NoStorePageScreen : PhoneScreen;

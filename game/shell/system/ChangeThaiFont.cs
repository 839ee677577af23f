namespace Brookmere.Game;

/// <summary>Marks a text that may be Thai. It needs no behaviour, because labels find a typeface for each script.</summary>
public class ChangeThaiFont : Component;

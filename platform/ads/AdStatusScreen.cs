namespace Brookmere.Platform;

/// <summary>Says what the stand-in network does, in place of a consent form or a mediation debugger.</summary>
public sealed class AdStatusScreen(IReadOnlyList<string> units, int shown) : PhoneScreen
{
    public IReadOnlyList<string> Units => units;
    public int Shown => shown;
}

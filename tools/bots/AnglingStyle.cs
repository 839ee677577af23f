namespace Brookmere.Tools;

public enum AnglingStyle
{
    /// <summary>Works the tension and answers every swipe, a quarter of a second late.</summary>
    Skilled,

    /// <summary>Strikes, and never lifts the finger again.</summary>
    Hold,

    /// <summary>Casts, and then only watches.</summary>
    Idle,
}

namespace Brookmere.Game;

/// <summary>How well the casting gauge was stopped.</summary>
public enum eCastingResult
{
    None = 0,
    Nice = 1,
    Great = 2,
    Perfect = 3,
}

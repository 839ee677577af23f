using Brookmere.Game;

namespace Brookmere.Tools;

/// <summary>How one bite ended.</summary>
/// <param name="Seconds">How long the tension gauge was up; 0 for a missed strike.</param>
/// <param name="Fish">What was on the line. It is for reports: no bot decides by it.</param>
public readonly record struct Fight(bool Landed, float Seconds, FishRow Fish);

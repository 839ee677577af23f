namespace Brookmere.Engine;

/// <summary>A way into the state <paramref name="Target"/>, with a cross-fade of <paramref name="Fade"/> seconds.</summary>
internal readonly record struct Transition(string Target, When Condition, float Fade, bool WaitsForEnd);

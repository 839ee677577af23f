namespace Brookmere.Engine;

/// <summary>The condition of a transition: a parameter lies inside, or outside, a range. The default always holds.</summary>
public readonly record struct When(string? Parameter, float Min, float Max, bool Outside = false)
{
    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When Is(string parameter, Enum value) => Is(parameter, Convert.ToInt32(value));

    public static When IsNot(string parameter, int value) => new(parameter, value, value, Outside: true);

    public static When IsNot(string parameter, Enum value) => IsNot(parameter, Convert.ToInt32(value));

    public static When Above(string parameter, float value) => new(parameter, float.MinValue, value, Outside: true);

    public static When Below(string parameter, float value) => new(parameter, value, float.MaxValue, Outside: true);

    internal bool Holds(Animator animator) =>
        Parameter == null || (animator.GetFloat(Parameter) is var value && value >= Min && value <= Max) != Outside;
}

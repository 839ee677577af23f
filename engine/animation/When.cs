namespace Brookmere.Engine;

/// <summary>The condition of a transition: a parameter has a value. The default always holds.</summary>
public readonly record struct When(string? Parameter, int Value)
{
    public static When Is(string parameter, int value) => new(parameter, value);

    public static When Is(string parameter, Enum value) => Is(parameter, Convert.ToInt32(value));

    internal bool Holds(Animator animator) => Parameter == null || animator.GetFloat(Parameter) == Value;
}

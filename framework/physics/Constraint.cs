namespace Morv;

/// <summary>A rule that a <see cref="Verlet"/> simulation nudges its particles towards, many times a step.</summary>
public abstract class Constraint
{
    public abstract void Relax(float deltaTime, float stepCoef);
}

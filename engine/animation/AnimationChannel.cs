namespace Brookmere.Engine;

/// <summary>One property of one target, where the clips that animate it are blended.</summary>
internal sealed class AnimationChannel(object target, AnimatedProperty property)
{
    private Vector4? _rest;
    private Vector4 _sum;
    private float _weight;
    private Vector4? _shown;
    private Vector4? _frozen;

    public bool Is(object otherTarget, AnimatedProperty otherProperty) => target == otherTarget && property == otherProperty;

    public void Add(Vector4 value, float weight)
    {
        _sum += value * weight;
        _weight += weight;
    }

    /// <summary>Remembers the value on show, for a cross-fade that starts in the middle of another.</summary>
    public void Freeze() => _frozen = _shown;

    public void AddFrozen(float weight)
    {
        if (_frozen is { } value)
            Add(value, weight);
    }

    /// <summary>Writes the blend, made up with the resting value. Once at rest, the property is left to other code.</summary>
    public void Apply()
    {
        if (_weight == 0 && _shown == null || target is SceneObject o && !o.Exists() || target is Component c && !c.Exists())
            return;
        Vector4 rest = _rest ??= property.Read(target);
        Vector4 value = property.IsRelative ? _sum : _sum + rest * (1 - _weight);
        _shown = _weight == 0 ? null : value;
        _sum = default;
        _weight = 0;
        property.Write(target, value, rest);
    }
}

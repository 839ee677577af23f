namespace Brookmere.Engine;

/// <summary>
/// A state of an <see cref="Animator"/>. Its rules come first in the chain, then its clip:
/// <code>
/// animator.State("move").Loop().To("jump", When.Is("motion", 3), fade: 0.1f).Clip(1.2f).TurnY(tail, ...);
/// </code>
/// A state without a clip shows the resting pose.
/// </summary>
public sealed class AnimatorState
{
    private readonly Animator _animator;
    private readonly List<AnimationClip> _clips = [];
    private readonly List<float> _blendPoints = [];
    private string? _blendParameter;
    private string? _speedParameter;

    internal AnimatorState(Animator animator, string name)
    {
        _animator = animator;
        Name = name;
    }

    public string Name { get; }

    /// <summary>The clip that gives the state its length and its events: the first one declared.</summary>
    public AnimationClip? MainClip => _clips.Count > 0 ? _clips[0] : null;

    internal bool Loops { get; private set; }
    internal List<Transition> Transitions { get; } = [];
    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Progress, from 0 to 1, made in one second.</summary>
    internal float Rate => (_speedParameter == null ? 1 : _animator.GetFloat(_speedParameter)) / (MainClip?.Length ?? 1);

    public AnimatorState Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Takes the speed from a float parameter. Negative speeds play backwards.</summary>
    public AnimatorState Speed(string parameter)
    {
        _speedParameter = parameter;
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        behaviour.Animator = _animator;
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Leaves for another state as soon as the condition holds.</summary>
    public AnimatorState To(string state, When condition, float fade = 0)
    {
        Transitions.Add(new Transition(state, condition, fade, WaitsForEnd: false));
        return this;
    }

    /// <summary>Leaves for another state at the end of the clip (of a lap, when looping), if the condition holds.</summary>
    public AnimatorState Then(string state, When condition = default, float fade = 0)
    {
        Transitions.Add(new Transition(state, condition, fade, WaitsForEnd: true));
        return this;
    }

    /// <summary>Gives the state its clip, which takes the state's name unless it has its own.</summary>
    public AnimationClip Clip(float length, string? name = null) => AddClip(0, length, name);

    /// <summary>Adds the clip shown when a float parameter is at a value. Between two values their clips are mixed, in step.</summary>
    public AnimationClip Blend(string parameter, float at, float length)
    {
        _blendParameter = parameter;
        return AddClip(at, length, null);
    }

    internal void Sample(float progress, float weight)
    {
        if (_blendParameter == null)
        {
            MainClip?.Sample(progress, weight);
            return;
        }

        float value = _animator.GetFloat(_blendParameter);
        int upper = 0;
        while (upper < _clips.Count - 1 && _blendPoints[upper] < value)
            upper++;
        int lower = Math.Max(upper - 1, 0);
        float share = lower == upper ? 1 : MathF.Min(1, (value - _blendPoints[lower]) / (_blendPoints[upper] - _blendPoints[lower]));
        _clips[lower].Sample(progress, weight * (1 - share));
        _clips[upper].Sample(progress, weight * share);
    }

    private AnimationClip AddClip(float blendPoint, float length, string? name)
    {
        if (_clips.Count > 0 && blendPoint <= _blendPoints[^1])
            throw new InvalidOperationException($"The state {Name} takes further clips only as a blend with rising values.");
        var clip = new AnimationClip(_animator, name ?? Name, length);
        _clips.Add(clip);
        _blendPoints.Add(blendPoint);
        _animator.Register(clip);
        return clip;
    }
}

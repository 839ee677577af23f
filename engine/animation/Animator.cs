namespace Brookmere.Engine;

/// <summary>
/// A graph of named states, each showing a clip. The first state declared is the default, which starts whenever the animator
/// becomes active. This half holds the graph and its parameters.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimationClip> _clips = [];
    private readonly List<AnimationChannel> _channels = [];
    private readonly Dictionary<string, float> _parameters = [];

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps going while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The state of this name, declared now if it is new.</summary>
    public AnimatorState State(string name)
    {
        if (FindState(name) is { } known)
            return known;
        _states.Add(new AnimatorState(this, name));
        return _states[^1];
    }

    /// <summary>Declares a state that plays a clip of the same name once and holds its last pose.</summary>
    public AnimationClip Clip(string name, float length) => State(name).Clip(length);

    public AnimationClip? FindClip(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    /// <summary>Parameters need no declaring; one that was never set is 0.</summary>
    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    internal void Register(AnimationClip clip) => _clips.Add(clip);

    internal AnimationChannel ChannelOf(object target, AnimatedProperty property)
    {
        if (_channels.Find(channel => channel.Is(target, property)) is { } known)
            return known;
        _channels.Add(new AnimationChannel(target, property));
        return _channels[^1];
    }

    private AnimatorState? FindState(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}

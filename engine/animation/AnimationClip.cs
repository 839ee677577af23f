namespace Brookmere.Engine;

/// <summary>
/// Curves and events over a fixed time, declared as a chain:
/// <code>
/// animator.Clip("Flash", 0.9f)
///     .Scale(mark, (0, 0), (0.25f, 1, Ease.OutBack))
///     .Move(mark, (0.6f, Vector3.Zero), (0.9f, new Vector3(0, 80, 0)))
///     .Event(0.1f, self.onSound)
///     .EndEvent(self.onEnd);
/// </code>
/// What a clip does not animate goes back to rest: the value it had before the animator first touched it.
/// </summary>
public sealed partial class AnimationClip
{
    private readonly Animator _animator;
    private readonly List<Track> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    internal AnimationClip(Animator animator, string name, float length)
    {
        if (!(length > 0))
            throw new ArgumentOutOfRangeException(nameof(length), length, $"The clip {name} needs a length.");
        _animator = animator;
        Name = name;
        Length = length;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>In order of time; those at one time in the order they were added.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Adding the same handler at the same time again changes nothing, so a pooled object may do so at each use.</summary>
    public AnimationClip Event(float time, Action handler)
    {
        time = Math.Clamp(time, 0, Length);
        if (!_events.Exists(known => known.Time == time && known.Handler == handler))
            _events.Insert(_events.FindLastIndex(known => known.Time <= time) + 1, new AnimationEvent(time, handler));
        return this;
    }

    public AnimationClip EndEvent(Action handler) => Event(Length, handler);

    /// <summary>An offset from where the object rests. A layout group places its own children: move something inside those.</summary>
    public AnimationClip Move(SceneObject target, params ReadOnlySpan<Key<Vector3>> keys) =>
        Add(target, AnimatedProperty.Offset, keys);

    public AnimationClip MoveX(SceneObject target, params ReadOnlySpan<Key<float>> keys) =>
        Add(target, AnimatedProperty.Offset, Keyframes.From(keys, x => Vector4.UnitX * x));

    public AnimationClip MoveY(SceneObject target, params ReadOnlySpan<Key<float>> keys) =>
        Add(target, AnimatedProperty.Offset, Keyframes.From(keys, y => Vector4.UnitY * y));

    /// <summary>Euler degrees on top of the resting rotation. Angles are not wrapped: 0 to 720 is two turns.</summary>
    public AnimationClip Turn(SceneObject target, Func<float, Vector3> atTime) => Add(target, AnimatedProperty.Turn, atTime);

    public AnimationClip TurnX(SceneObject target, params ReadOnlySpan<Key<float>> keys) =>
        Add(target, AnimatedProperty.Turn, Keyframes.From(keys, x => Vector4.UnitX * x));

    public AnimationClip TurnY(SceneObject target, params ReadOnlySpan<Key<float>> keys) =>
        Add(target, AnimatedProperty.Turn, Keyframes.From(keys, y => Vector4.UnitY * y));

    public AnimationClip TurnZ(SceneObject target, params ReadOnlySpan<Key<float>> keys) =>
        Add(target, AnimatedProperty.Turn, Keyframes.From(keys, z => Vector4.UnitZ * z));

    /// <summary>The local scale, the same on every axis.</summary>
    public AnimationClip Scale(SceneObject target, params ReadOnlySpan<Key<float>> keys) => Add(target, AnimatedProperty.Scale, keys);

    /// <summary>The local scale, axis by axis.</summary>
    public AnimationClip Stretch(SceneObject target, params ReadOnlySpan<Key<Vector3>> keys) =>
        Add(target, AnimatedProperty.Scale, keys);

    /// <summary>Keeps the object active from one time up to another, and inactive for the rest of the clip.</summary>
    public AnimationClip Show(SceneObject target, float from = 0, float until = float.MaxValue) =>
        Add(target, AnimatedProperty.Active, [new Key<float>(-1, 0), new(from, 1, Ease.Step), new(until, 0, Ease.Step)]);

    public AnimationClip Hide(SceneObject target) => Add(target, AnimatedProperty.Active, [new Key<float>(0, 0)]);

    /// <summary>Any other number. Clips that pass the same <paramref name="number"/> blend with each other.</summary>
    public AnimationClip Value<T>(T target, AnimatedNumber<T> number, params ReadOnlySpan<Key<float>> keys) where T : class =>
        Add(target, number.Property, keys);

    internal void Sample(float progress, float weight)
    {
        if (weight <= 0)
            return;
        float time = progress * Length;
        foreach (var track in _tracks)
            track.Channel.Add(track.At(time), weight);
    }

    private AnimationClip Add(object target, AnimatedProperty property, ReadOnlySpan<Key<float>> keys) =>
        Add(target, property, Keyframes.From(keys, value => new Vector4(value)));

    private AnimationClip Add(object target, AnimatedProperty property, ReadOnlySpan<Key<Vector3>> keys) =>
        Add(target, property, Keyframes.From(keys, AnimatedProperty.Widen));

    private AnimationClip Add(object target, AnimatedProperty property, Func<float, Vector3> atTime) =>
        AddTrack(target, property, time => AnimatedProperty.Widen(atTime(time)));

    private AnimationClip Add(object target, AnimatedProperty property, Keyframes keys) => AddTrack(target, property, keys.At);

    private AnimationClip AddTrack(object target, AnimatedProperty property, Func<float, Vector4> curve)
    {
        var channel = _animator.ChannelOf(target, property);
        if (!property.IsRelative && _tracks.Exists(track => track.Channel == channel))
            throw new ArgumentException($"The clip {Name} already has a curve for this property of {target}.");
        _tracks.Add(new Track(channel, curve));
        return this;
    }

    /// <summary>Several tracks of moves or of turns on one object add up.</summary>
    private sealed class Track(AnimationChannel channel, Func<float, Vector4> curve)
    {
        public AnimationChannel Channel => channel;

        public Vector4 At(float time) => curve(time);
    }
}

namespace Brookmere.Engine;

public sealed partial class Animator
{
    [NotCopied] private AnimatorState? _current;
    [NotCopied] private AnimatorState? _playOnEnable;
    private float _progress;
    private bool _hasMoved;

    // What a cross-fade comes from: a state that goes on playing, or, when null, the pose frozen in the channels.
    [NotCopied] private AnimatorState? _previous;
    private float _previousProgress;
    private float _fadeLength;
    private float _fadeElapsed;

    // Changes whenever a state begins or ends, so that a step can tell that a handler has taken over.
    private int _run;

    /// <summary>The state that is playing or being faded to; null while the animator is inactive.</summary>
    public string? StateName => _current?.Name;

    private bool IsFading => _fadeElapsed < _fadeLength;

    /// <summary>
    /// Starts a state at once, even the current one, at a place from 0 to 1. An event at that very place fires too. On an
    /// inactive animator the state waits, and takes the default's place at the next activation.
    /// </summary>
    public void Play(string state, float progress = 0, float fade = 0)
    {
        if (FindState(state) is not { } found)
        {
            Log.Error($"The animator of {Object.Name} has no state {state}.");
        }
        else if (IsLive)
        {
            Enter(found, Math.Clamp(progress, 0, 1), fade);
        }
        else
        {
            _playOnEnable = found;
            _progress = Math.Clamp(progress, 0, 1);
        }
    }

    protected override void OnEnable()
    {
        if (_current == null)
            Begin();
    }

    protected override void OnDisable() => Exit();

    protected override void OnAnimate()
    {
        // States may have been declared after the animator became active.
        if (_current == null)
            Begin();
        if (_current is not { } state)
            return;

        float delta = (UseUnscaledTime ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        float step = delta * state.Rate, from = _progress, to = from + step;
        bool includesStart = !_hasMoved;
        int run = _run;

        _hasMoved |= step != 0;
        _progress = Confine(state, to);
        _fadeElapsed += MathF.Abs(delta);
        if (_previous != null && IsFading)
            _previousProgress = Confine(_previous, _previousProgress + delta * _previous.Rate);
        ShowPose();

        if (step != 0 && state.MainClip is { } clip)
            FireEvents(clip, from, to, step > 0, state.Loops, includesStart, run);
        for (int i = 0; i < state.Behaviours.Count && IsStill(run); i++)
            state.Behaviours[i].OnUpdate();

        bool isAtEnd = step > 0 ? to >= 1 : step < 0 && to <= 0;
        if (IsStill(run))
            TakeFirst(state.Transitions, isAtEnd);
    }

    private static float Confine(AnimatorState state, float progress) =>
        state.Loops && progress is < 0 or > 1 ? progress - Laps(progress) : Math.Clamp(progress, 0, 1);

    /// <summary>Whole laps left behind. A step that ends exactly on a lap's end is still in that lap.</summary>
    private static int Laps(float progress) =>
        progress > 1 ? (int)MathF.Ceiling(progress) - 1 : progress < 0 ? (int)MathF.Floor(progress) : 0;

    private bool IsStill(int run) => _run == run && IsLive;

    private void Begin()
    {
        var waiting = _playOnEnable;
        _playOnEnable = null;
        if (waiting != null)
            Enter(waiting, _progress, 0);
        else if (_states.Count > 0)
            Enter(_states[0], _states[0].Rate < 0 ? 1 : 0, 0);
    }

    private void Enter(AnimatorState state, float progress, float fade)
    {
        var left = _current;
        bool wasFading = IsFading;
        if (!Exit())
            return;

        foreach (var channel in _channels)
            channel.Freeze();
        (_previous, _previousProgress) = (wasFading ? null : left, _progress);
        (_fadeLength, _fadeElapsed) = (left == null ? 0 : fade, 0);
        (_current, _progress, _hasMoved) = (state, progress, false);
        int run = ++_run;
        ShowPose();
        for (int i = 0; i < state.Behaviours.Count && IsStill(run); i++)
            state.Behaviours[i].OnEnter();
    }

    /// <summary>Returns false when a behaviour started another state on the way out.</summary>
    private bool Exit()
    {
        if (_current is not { } state)
            return true;
        _current = null;
        int run = ++_run;
        foreach (var behaviour in state.Behaviours)
            behaviour.OnExit();
        return _run == run;
    }

    private void ShowPose()
    {
        float weight = IsFading ? Ease.InOut.At(_fadeElapsed / _fadeLength) : 1;
        _current?.Sample(_progress, weight);
        _previous?.Sample(_previousProgress, 1 - weight);
        for (int i = 0; i < _channels.Count; i++)
        {
            if (_previous == null && IsFading)
                _channels[i].AddFrozen(1 - weight);
            _channels[i].Apply();
        }
    }

    /// <summary>Fires the events after <paramref name="from"/> and up to <paramref name="to"/>, lap by lap.</summary>
    private void FireEvents(AnimationClip clip, float from, float to, bool isForward, bool loops, bool includesStart, int run)
    {
        var events = clip.Events;
        int direction = isForward ? 1 : -1, laps = loops ? Math.Abs(Laps(to)) : 0;
        for (int lap = 0; lap <= laps; lap++)
        {
            float end = to - lap * direction;
            for (int i = 0; i < events.Count; i++)
            {
                var due = events[isForward ? i : events.Count - 1 - i];
                float place = due.Time / clip.Length, sinceStart = (place - from) * direction;
                bool isAhead = lap > 0 || sinceStart > 0 || sinceStart == 0 && includesStart;
                if (!isAhead || (end - place) * direction < 0)
                    continue;
                if (!IsStill(run))
                    return;
                // One failing handler must not cost the later ones their turn: the game waits for end events.
                Log.Guard(due.Handler);
            }
        }
    }

    private void TakeFirst(List<Transition> transitions, bool isAtEnd)
    {
        foreach (var transition in transitions)
        {
            if (transition.WaitsForEnd && !isAtEnd || !transition.Condition.Holds(this))
                continue;
            Play(transition.Target, FindState(transition.Target)?.Rate < 0 ? 1 : 0, transition.Fade);
            return;
        }
    }
}

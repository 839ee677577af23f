namespace Brookmere.Engine;

/// <summary>A running sequence of steps, spread over frames. Started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new(Enumerable.Empty<Wait>().GetEnumerator()) { IsDone = true };

    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private List<Routine>? _waiters;
    private Wait _wait;
    private long _waitFrame;
    private double _dueTime;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    /// <summary>Ended, stopped, failed, or gone with its host.</summary>
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal bool IsDue(bool endOfFrame) => !IsDone && _wait.Kind switch
    {
        Wait.Reason.EndOfFrame => endOfFrame,
        _ when endOfFrame || Clock.Frame == _waitFrame => false,
        Wait.Reason.Seconds => Clock.ExactTime >= _dueTime,
        Wait.Reason.UnscaledSeconds => Clock.ExactUnscaledTime >= _dueTime,
        Wait.Reason.Routine => ((Routine)_wait.Subject!).IsDone,
        _ => true,
    };

    /// <summary>Runs steps until one really has to wait.</summary>
    internal void Advance()
    {
        // Stopped while it waited for another: its own waiters have gone on long ago.
        if (IsDone)
            return;
        try
        {
            while (!IsDone)
            {
                if (_steps.MoveNext())
                {
                    if (BeginWait(_steps.Current))
                        return;
                }
                else if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    IsDone = true;
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }

        if (_waiters != null)
            foreach (var waiter in _waiters)
                waiter.Advance();
    }

    /// <summary>Lets a routine that was cut short leave its <c>using</c> blocks, so that a download ends with it.</summary>
    internal void Unwind()
    {
        for (var steps = _steps; steps != null; steps = _callers is { Count: > 0 } ? _callers.Pop() : null)
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private bool BeginWait(Wait wait)
    {
        switch (wait.Subject)
        {
            case IEnumerator<Wait> inner:
                (_callers ??= []).Push(_steps);
                _steps = inner;
                return false;
            case Routine { IsDone: true }:
                return false;
            case Routine other:
                (other._waiters ??= []).Add(this);
                break;
        }

        _wait = wait;
        _waitFrame = Clock.Frame;
        _dueTime = wait.Duration + (wait.Kind == Wait.Reason.Seconds ? Clock.ExactTime : Clock.ExactUnscaledTime);
        return true;
    }
}

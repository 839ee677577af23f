using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Plays the haptic patterns of the vibration table. Each runs on an owner, and ends with it at the latest.</summary>
public class GameVibrationManager : NonQuorSingleton<GameVibrationManager>
{
    private readonly Dictionary<eVibrationId, (Component owner, Routine routine)> m_loopVibrations = [];

    /// <summary>Readies the vibrator, at rest.</summary>
    public void initialize() => Phone.Vibrator.Cancel();

    public bool isEnable() => OptionManager.instance.isVibrationOn();

    public bool isLoopingVibration(eVibrationId vibrationId) =>
        m_loopVibrations.TryGetValue(vibrationId, out var loop) && !loop.routine.IsDone;

    public void vibrate(Component owner, eVibrationId vibrationId)
    {
        Console.assert(owner != null, "quorBehaviour is null");
        Console.trace("vibrate {0}", vibrationId);
        if (owner == null || !isEnable() || isLoopingVibration(vibrationId))
            return;
        if (GameTableManager.instance.getRow<VibrationRow>(eTable.Vibration, (int)vibrationId) is not { } row)
            return;

        var routine = owner.StartRoutine(coVibrate(row));
        if (row.count < 0)
            m_loopVibrations[vibrationId] = (owner, routine);
    }

    /// <summary>Only the owner that started a loop can stop it. Asked by another, the loop goes on and stays on record.</summary>
    public void stopLoopVibration(Component owner, eVibrationId vibrationId)
    {
        Console.assert(owner != null, "quorBehaviour is null");
        Console.trace("stopLoopVibration {0}", vibrationId);
        if (!m_loopVibrations.TryGetValue(vibrationId, out var loop) || loop.owner != owner)
            return;

        loop.routine.Stop();
        m_loopVibrations.Remove(vibrationId);
    }

    public void clearLoopVibrations(Component owner)
    {
        foreach (var vibrationId in m_loopVibrations.Keys.ToArray())
            stopLoopVibration(owner, vibrationId);
    }

    public void Dispose(Component owner)
    {
        Console.assert(owner != null, "quorBehaviour is null");
        Phone.Vibrator.Cancel();
        if (owner != null)
            clearLoopVibrations(owner);
    }

    private static IEnumerator<Wait> coVibrate(VibrationRow row)
    {
        for (int pulse = 0; row.count <= 0 || pulse < row.count; pulse++)
        {
            Phone.Vibrator.Play((Haptic)row.hapticType);
            yield return row.interval > 0 ? Wait.Seconds(row.interval) : Wait.Frame;
        }
    }
}

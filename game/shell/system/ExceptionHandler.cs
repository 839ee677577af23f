using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Answers an exception in the log with a box that offers to mail a report. Either answer quits the game.</summary>
public class ExceptionHandler : NonQuorSingleton<ExceptionHandler>
{
    private UIWindow? m_box;

    // Stays set if opening the box itself throws, so that such a fault cannot feed on itself.
    private bool m_isOpening;

    static ExceptionHandler() => Statics.OnReset(() => Log.Written -= onLogWritten);

    public void initialize()
    {
        Log.Written -= onLogWritten;
        Log.Written += onLogWritten;
    }

    public void logCallback(string condition, string stackTrace, LogLevel type)
    {
        if (type == LogLevel.Exception)
            openSendMailMsgBox(condition, stackTrace);
    }

    public void openSendMailMsgBox(string condition, string stackTrace)
    {
        // A fault in a per-frame hook repeats every frame. The first is enough to ask about; all are in the log.
        if (m_box.Exists() || m_isOpening || Runtime.QuitRequested)
            return;

        m_isOpening = true;
        GameSceneManager.instance.StartRoutine(coOpenSendMailMsgBox(condition, stackTrace));
    }

    /// <summary>Shows the stack trace itself, for developers.</summary>
    public void openEditorMsgBox(string condition, string stackTrace)
    {
        Console.trace(getMailBody(condition, stackTrace));
        GameUIManager.instance.openMessageBox(
            StringHelper.get(eString.Information), stackTrace, UIMessageBox.eType.OkCenter, false, false, quitApplication, null);
    }

    public string getMailBody(string condition, string stackTrace) => getStackTraceEncode(condition, checkStackTrace(stackTrace));

    public string checkStackTrace(string? stackTrace) => string.IsNullOrEmpty(stackTrace) ? Environment.StackTrace : stackTrace;

    public void sendMail(string condition, string stackTrace) => GameHelper.sendExceptionMail(getMailBody(condition, stackTrace));

    public void quitApplication() => Runtime.Quit();

    private IEnumerator<Wait> coOpenSendMailMsgBox(string condition, string stackTrace)
    {
        // Between two scenes there is no canvas to put the box on.
        while (!GameUIManager.instance.getCanvas().Exists())
            yield return Wait.Frame;

        // A loading screen would cover the box, and for good if one of its steps is what threw.
        DisposableBehaviour.destroy(Stage.Find<GameUILoading>());
        m_box = GameUIManager.instance.openOkCancelMsgBox(eString.Information, eString.SendToExceptionMail, false, false, () =>
        {
            sendMail(condition, stackTrace);
            quitApplication();
        }, quitApplication);
        m_isOpening = m_box == null;
    }

    private static string getStackTraceEncode(string condition, string stackTrace) =>
        $"{Phone.Device.AppName}\n{Phone.Device.AppVersion}\n\n{condition}\n{stackTrace}";

    private static void onLogWritten(LogEntry entry)
    {
        // The entry may come from any thread, or from the middle of the very code that opens windows.
        if (entry.Level == LogLevel.Exception)
            Runtime.Post(() => instance.logCallback(entry.Message, entry.StackTrace, entry.Level));
    }
}

using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Answers an exception in the log with a box that offers to mail a report. Either answer quits the game.</summary>
public class ExceptionHandler : NonQuorSingleton<ExceptionHandler>
{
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
        // WIRE GameUIManager (morv does it): the box
    }

    public string getMailBody(string condition, string stackTrace) => getStackTraceEncode(condition, checkStackTrace(stackTrace));

    public string checkStackTrace(string? stackTrace) => string.IsNullOrEmpty(stackTrace) ? Environment.StackTrace : stackTrace;

    public void sendMail(string condition, string stackTrace) => GameHelper.sendExceptionMail(getMailBody(condition, stackTrace));

    public void quitApplication() => Runtime.Quit();

    private static string getStackTraceEncode(string condition, string stackTrace) =>
        $"{Phone.Device.AppName}\n{Phone.Device.AppVersion}\n\n{condition}\n{stackTrace}";

    private static void onLogWritten(LogEntry entry)
    {
        // The entry may come from any thread, or from the middle of the very code that opens windows.
        if (entry.Level == LogLevel.Exception)
            Runtime.Post(() => instance.logCallback(entry.Message, entry.StackTrace, entry.Level));
    }
}

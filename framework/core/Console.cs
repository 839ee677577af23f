/*
 * Filters messages by level, adds the prefix and passes them to the engine's log. The levelled
 * methods and the assertions all end in write, which alone decides on filtering and formatting.
 * The exception method takes that path too, then hands the exception object to the log directly.
 * The switch, level and prefix are shared by all callers.
 */
namespace Morv;

/// <summary>The levelled log. Assertions report and let the caller go on.</summary>
public static class Console
{
    /// <summary>
    /// Smaller numbers are more severe. With the level at 300, Error (200) and Warn (300) pass
    /// while Info (400) is dropped.
    /// </summary>
    public enum eLevel
    {
        Off = 0,
        Fatal = 100,
        Error = 200,
        Warn = 300,
        Info = 400,
        Debug = 500,
        Trace = 600,
        Max = int.MaxValue,
    }

    /// <summary>
    /// False silences everything, including failed assertions and exceptions.
    /// </summary>
    public static bool active = true;

    /// <summary>The highest <see cref="eLevel"/> that is written.</summary>
    public static int level = (int)eLevel.Max;

    public static string prefix = "";

    /// <summary>
    /// A reset puts the three settings back. The defaults are repeated here and must match the
    /// field initializers.
    /// </summary>
    static Console() => Statics.OnReset(() => (active, level, prefix) = (true, (int)eLevel.Max, ""));

    public static bool isActive(eLevel checkLevel) => active && level >= (int)checkLevel;

    public static void trace(object? message) => write(eLevel.Trace, message, []);

    public static void trace(string format, params ReadOnlySpan<object?> args) => write(eLevel.Trace, format, args);

    public static void debug(object? message) => write(eLevel.Debug, message, []);

    public static void debug(string format, params ReadOnlySpan<object?> args) => write(eLevel.Debug, format, args);

    public static void info(object? message) => write(eLevel.Info, message, []);

    public static void info(string format, params ReadOnlySpan<object?> args) => write(eLevel.Info, format, args);

    public static void warning(object? message) => write(eLevel.Warn, message, []);

    public static void warning(string format, params ReadOnlySpan<object?> args) => write(eLevel.Warn, format, args);

    public static void error(object? message) => write(eLevel.Error, message, []);

    public static void error(string format, params ReadOnlySpan<object?> args) => write(eLevel.Error, format, args);

    public static void fatal(object? message) => write(eLevel.Fatal, message, []);

    public static void fatal(string format, params ReadOnlySpan<object?> args) => write(eLevel.Fatal, format, args);

    public static void assert(bool condition)
    {
        if (!condition)
            error("Assertion failed:");
    }

    public static void assert(bool condition, string format, params ReadOnlySpan<object?> args)
    {
        // The text is joined to the format before the arguments are filled in, so placeholders
        // keep their numbers. The report is an Error, so a level below 200 hides it.
        if (!condition)
            error("Assertion failed: " + format, args);
    }

    /// <summary>Reaches the engine's exception log at every level, because the crash handler listens there.</summary>
    public static void exception(Exception e)
    {
        // Only the switch is tested here. The level can hold back the text line below but not the
        // call to Log.Exception.
        if (!active)
            return;

        error("exception: {0}", e);
        Log.Exception(e);
    }

    private static void write(eLevel messageLevel, object? message, ReadOnlySpan<object?> args)
    {
        // Tested before formatting, so a dropped message costs no string work and a malformed
        // format throws only when it would be written.
        if (!isActive(messageLevel))
            return;

        // A text without arguments may be JSON, whose braces are not placeholders.
        string text = prefix + (args.IsEmpty ? message : string.Format((string)message!, args));
        // Fatal and Error share one channel, Warn has its own, and Info, Debug and Trace go out
        // together.
        if (messageLevel <= eLevel.Error)
            Log.Error(text);
        else if (messageLevel == eLevel.Warn)
            Log.Warning(text);
        else
            Log.Info(text);
    }
}

namespace Brookmere.Engine;

/// <summary>The key-value save. Changes are visible at once and reach the disk, all together, with <see cref="Flush"/>.</summary>
public static class Store
{
    private static readonly HashSet<string> Changed = [];
    private static Dictionary<string, object> _values = [];
    private static SaveFile? _file;
    private static bool _isFailing;

    /// <summary>Raised by the first of a run of failed flushes.</summary>
    public static event Action? FlushFailed;

    public static string FilePath => _file?.FilePath ?? "";

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            Changed.Add(key);
    }

    /// <summary>One durable transaction. A failure is logged and answers false; the changes then wait for the next flush.</summary>
    public static bool Flush()
    {
        if (Changed.Count == 0)
            return true;
        try
        {
            var file = _file ?? throw new StoreException("The save is not open.");
            file.Write(Changed.Select(key => (key, _values.GetValueOrDefault(key))));
            Changed.Clear();
            _isFailing = false;
            return true;
        }
        catch (StoreException exception)
        {
            // Not logged as an exception: the game would take that for a crash and close, losing what waits here.
            Log.Error(exception.Message);
            if (!_isFailing)
                FlushFailed?.Invoke();
            _isFailing = true;
            return false;
        }
    }

    internal static void Open(string folder)
    {
        Close();
        _file = new SaveFile(folder);
        try
        {
            _values = _file.ReadAll();
        }
        catch (StoreException)
        {
            Close();
            throw;
        }
    }

    internal static void Close()
    {
        _file?.Dispose();
        _file = null;
        _isFailing = false;
        _values = [];
        Changed.Clear();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        Changed.Add(key);
    }
}

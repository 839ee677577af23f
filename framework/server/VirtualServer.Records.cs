using System.Text.Json;

namespace Morv;

public abstract partial class VirtualServer
{
    /// <summary>For every record name, whether a text reads as that record.</summary>
    private readonly Dictionary<string, Predicate<string>> m_validators = [];
    private readonly OrderedDictionary<string, IVirtualDB> m_lazyDbs = [];
    private readonly List<string> m_damagedDbs = [];
    private bool m_isLazyDb;

    /// <summary>The records that were found damaged at the start. They read as null until a backup is restored.</summary>
    public IReadOnlyList<string> damagedDBs => m_damagedDbs;

    /// <summary>Declares a record, and stores its starting values unless it is stored already.</summary>
    public void createDB<T>(string dbName) where T : class, IVirtualDB, new()
    {
        m_validators[dbName] = text => parse<T>(text) is { } db && !GarbledNames.existIn(text, db) && db.isSound();
        if (Store.Has(dbName))
        {
            // A damaged record stays as it is, so that it can still be repaired or restored.
            if (!m_validators[dbName](getPlayerPrefs(dbName)))
                m_damagedDbs.Add(dbName);
            getDB<T>(dbName)?.checkMembers();
            return;
        }

        var db = new T();
        db.initialize();
        setPlayerPrefs(db);
    }

    /// <summary>The record, or null when it is missing or damaged.</summary>
    public T? getDB<T>(string dbName) where T : class, IVirtualDB => m_isLazyDb ? getLazyDB<T>(dbName) : getPlayerPref<T>(dbName);

    /// <summary>A fresh copy of the stored record on every call.</summary>
    public T? getPlayerPref<T>(string dbName) where T : class, IVirtualDB =>
        m_damagedDbs.Contains(dbName) ? null : parse<T>(getPlayerPrefs(dbName));

    public T? getLazyDB<T>(string dbName) where T : class, IVirtualDB
    {
        if (m_lazyDbs.TryGetValue(dbName, out var cached))
            return cached as T;

        var db = getPlayerPref<T>(dbName);
        if (db is not null)
            m_lazyDbs.Add(dbName, db);
        return db;
    }

    public void setPlayerPrefs<T>(T db) where T : IVirtualDB => writeTogether([db]);

    public virtual string getPlayerPrefs(string dbName) => Store.GetString(dbName, "");

    /// <summary>Stores the text without flushing.</summary>
    public virtual void setPlayerPrefs(string dbName, string value) => Store.SetString(dbName, value);

    public void outputDB(string dbName)
    {
        if (Store.Has(dbName))
            Console.debug("{0} : {1}", dbName, getPlayerPrefs(dbName));
        else
            Console.warning("{0} is empty", dbName);
    }

    public void deleteDB(string dbName)
    {
        if (Store.Has(dbName))
            Store.Delete(dbName);
        else
            Console.warning("{0} is empty", dbName);
    }

    /// <summary>From now on requests share one cached copy of each record and write nothing.</summary>
    public override void beginLazyDB() => m_isLazyDb = true;

    public override void updateLazyDB()
    {
        foreach (var db in m_lazyDbs.Values)
            db.updateLazy();
        writeTogether(m_lazyDbs.Values);
    }

    public override void clearLazyDB()
    {
        m_isLazyDb = false;
        m_lazyDbs.Clear();
    }

    public override void endLazyDB()
    {
        updateLazyDB();
        clearLazyDB();
    }

    private void writeTogether(IEnumerable<IVirtualDB> dbs) =>
        storeTogether([.. dbs.Select(db => new Data { dbName = db.getName(), dbData = Json.Write(db, indented: true) })]);

    /// <summary>One flush for all, so that a crash cannot save a payment without what it bought.</summary>
    private void storeTogether(List<Data> datas)
    {
        if (datas.Count == 0)
            return;

        foreach (var data in datas)
            setPlayerPrefs(data.dbName, data.dbData);
        Store.Flush();
    }

    private static T? parse<T>(string text) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            return Json.Read<T>(text);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Console.warning("Failed parse {0}, {1}", typeof(T).Name, e.Message);
            return null;
        }
    }
}

using System.Globalization;

namespace Brookmere.Game;

/// <summary>The registry of the game's static data, with the lookups that span several tables.</summary>
public partial class GameTableManager : TableManager<GameTableManager>
{
    public B getTable<B>(eTable key) where B : class, ITable =>
        getTable<B>((int)key) ?? throw new InvalidCastException($"The table {key} is not a {typeof(B).Name}");

    /// <summary>Null, after a logged error, when the row is missing.</summary>
    public R? getRow<R>(eTable key, int row) where R : TableRow => getRow<R>((int)key, row);

    /// <summary>A table's rows in their stored order, for callers that know only a base of its row type.</summary>
    public IEnumerable<R> getRows<R>(eTable key) where R : TableRow => getTable<ITable>(key).getEnumerator().Values.Cast<R>();

    public bool existRow(eTable key, int row) => existRow((int)key, row);

    public int getRowCount(eTable key) => getRowCount((int)key);

    /// <summary>The id's digits stand in for a missing text.</summary>
    public string getString(int stringId) =>
        getRow<StringRow>(eTable.String, stringId)?.text ?? stringId.ToString(CultureInfo.InvariantCulture);

    public string getString(int stringId, params object?[] args) =>
        format(CultureInfo.InvariantCulture, stringId, getString(stringId), args);

    /// <summary>
    /// A text that still does not format, given arguments that its row does not take, shows as it stands: the load only
    /// compares a row's languages, not what each caller passes.
    /// </summary>
    public static string format(IFormatProvider? provider, int stringId, string text, object?[] args)
    {
        try
        {
            return string.Format(provider, text, args);
        }
        catch (FormatException e)
        {
            Console.warning("String {0} does not format with {1} arguments: {2}", stringId, args.Length, e.Message);
            return text;
        }
    }

    /// <summary>Empty for an id without a row.</summary>
    public string getResourceName(int resourceId) => getRow<ResourceRow>(eTable.Resource, resourceId)?.filename ?? "";

    /// <summary>Empty for an id without a row.</summary>
    public string getResourcePath(int resourceId)
    {
        if (getRow<ResourceRow>(eTable.Resource, resourceId) is not { } resource)
            return "";

        if (resource.pathId <= 0 || getRow<PathRow>(eTable.Path, resource.pathId) is not { } folder)
            return resource.filename;

        return FileHelper.combine(folder.path, resource.filename);
    }

    public string getGenealogyName(eCardGenealogy genealogy) =>
        StringHelper.get(getTable<CardGenealogyTable>(eTable.CardGenealogy).findRow(genealogy)?.nameId ?? 0);

    public int getConstantValue(eConstant constantType) => getRow<ConstantRow>(eTable.Constant, (int)constantType)?.value ?? 0;
}

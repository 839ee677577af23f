/*
 * Turns resource ids into paths through the resource table and leaves the loading to the base
 * class, which works with paths. An id without a path gives null instead of an attempt to load.
 * The overloads with a parent create the object first and then pass it to place, which attaches it
 * as a UI or a scene object. The enum overloads just cast to the number.
 */
namespace Brookmere.Game;

/// <summary>Creates objects and finds sprites by the ids of the resource table.</summary>
public partial class GameResourceManager : ResourceManager<GameResourceManager>
{
    private const string ICON_FOLDER = "Icons/";

    private static GameTableManager tables => GameTableManager.instance;

    public R? instantate<R>(int resourceId) where R : Component =>
        findPath(resourceId) is { } path ? instantate<R>(path) : null;

    public R? instantate<R>(eResource resourceId) where R : Component => instantate<R>((int)resourceId);

    /// <summary>The new object stands at its parent's origin, unrotated and unscaled.</summary>
    public R? instantate<R>(int resourceId, SceneObject? parent, bool isUi = false, bool isUiFullScreen = false) where R : Component =>
        place(instantate<R>(resourceId), parent, isUi, isUiFullScreen);

    public R? instantate<R>(eResource resourceId, SceneObject? parent, bool isUi = false, bool isUiFullScreen = false)
        where R : Component =>
        instantate<R>((int)resourceId, parent, isUi, isUiFullScreen);

    /// <summary>
    /// The callback is called either way. For an id without a path it gets null at once, before
    /// this method returns.
    /// </summary>
    public void instantateAsync<R>(int resourceId, Action<R?> callback) where R : Component
    {
        if (findPath(resourceId) is { } path)
            instantateAsync(path, callback);
        else
            callback(null);
    }

    /// <summary>
    /// A failed creation reaches the callback as null too, because place hands null through.
    /// </summary>
    public void instantateAsync<R>(int resourceId, SceneObject? parent, bool isUi, bool isUiFullScreen, Action<R?> callback)
        where R : Component =>
        instantateAsync<R>(resourceId, component => callback(place(component, parent, isUi, isUiFullScreen)));

    public R? load<R>(int resourceId) where R : class => findPath(resourceId) is { } path ? load<R>(path) : null;

    public Sprite? getSprite(int resourceId) => findPath(resourceId) is { } path ? getSprite(path) : null;

    public Sprite? getSprite(eResource resourceId) => getSprite((int)resourceId);

    /// <summary>
    /// Built from the grade's number and not looked up in the resource table. The number is padded
    /// to two digits, so a grade of value 3 asks for "Icons/icon_grade_03".
    /// </summary>
    public Sprite? getFishGrade(eFishGrade grade) => getSprite($"{ICON_FOLDER}icon_grade_{(int)grade:D2}");

    /// <summary>
    /// Takes two lookups: the currency's row gives an icon id, which then goes through the resource
    /// table. Null if either fails.
    /// </summary>
    public Sprite? getCurrency(eCurrency currency) =>
        tables.getTable<CurrencyTable>(eTable.Currency).getRow(currency) is { } row ? getSprite(row.iconId) : null;

    /// <summary>Null for an id without a row, which the table has reported.</summary>
    private static string? findPath(int resourceId) => tables.getResourcePath(resourceId) is { Length: > 0 } path ? path : null;

    /// <summary>
    /// Attaches the new object with the helper for its kind. The full-screen flag has an effect for
    /// UI objects only; with isUi false it is ignored.
    /// </summary>
    private static R? place<R>(R? component, SceneObject? parent, bool isUi, bool isUiFullScreen) where R : Component
    {
        if (component == null)
            return null;

        if (isUi)
            ZarvHelper.setParent(parent, component.Object, isUiFullScreen);
        else
            KarnHelper.setParent(parent, component.Object);
        return component;
    }
}

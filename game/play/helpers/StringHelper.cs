/*
 * Looks up texts in the string table and fills in the formats for sizes, lengths, times and
 * missions. The get overloads for currencies and items map their value to an eString and end in
 * get(int), with eString.None for values they do not list; grades come from a fixed array instead.
 * Lengths follow the player's unit option, which is read on each call, so a change shows the next
 * time a text is built.
 */
namespace Brookmere.Game;

/// <summary>The texts of the string table, and the game's formats for units, times and missions.</summary>
public static class StringHelper
{
    private const float INCHES_PER_CENTIMETRE = 0.3936996f;
    private const float YARDS_PER_METRE = 1.09361f;

    /// <summary>
    /// Indexed by the numeric value of eFishGrade, so the order must match the enum: 0 is empty, 1
    /// is D and 7 is SSS.
    /// </summary>
    private static readonly string[] GRADE_NAMES = ["", "D", "C", "B", "A", "S", "SS", "SSS"];

    private static eStandardUnit standardUnit => OptionManager.instance.standardUnit;

    /// <summary>Empty for id 0, and the id's digits for a missing row.</summary>
    public static string get(int stringid) => stringid == 0 ? "" : GameTableManager.instance.getString(stringid);

    /// <summary>
    /// The inner get(stringid) binds to the overload without arguments, so this does not call
    /// itself.
    /// </summary>
    public static string get(int stringid, params object?[] args) => GameTableManager.format(null, stringid, get(stringid), args);

    public static string get(eString stringid) => get((int)stringid);

    public static string get(eString stringid, params object?[] args) => get((int)stringid, args);

    /// <summary>
    /// A grade outside the array, negative ones included, gives an empty text instead of an
    /// exception.
    /// </summary>
    public static string get(eFishGrade fishGrade) => GRADE_NAMES.ElementAtOrDefault((int)fishGrade) ?? "";

    public static string get(eCurrency currencyType) => get(currencyType switch
    {
        eCurrency.Gold => eString.Gold,
        eCurrency.Diamond => eString.Diamond,
        _ => eString.None,
    });

    public static string get(eItem itemType) => get(itemType switch
    {
        eItem.Rod => eString.Rod,
        eItem.Reel => eString.Reel,
        eItem.FishLine => eString.FishLine,
        eItem.FishBait => eString.FishBait,
        _ => eString.None,
    });

    /// <param name="fishSize">In centimetres.</param>
    public static string fishSizeToStandardUnit(float fishSize) =>
        toStandardUnit("{0:0.00} {1}", fishSize, eString.StandardUnit_cm, INCHES_PER_CENTIMETRE, eString.StandardUnit_in);

    public static string fishLineLengthToStandardUnit(float meter) =>
        toStandardUnit("{0:0.0} {1}", meter, eString.StandardUnit_m, YARDS_PER_METRE, eString.StandardUnit_yd);

    public static string toLevel(int level) => $"Lv {level}";

    public static string toValueX(long value) => $"X {value}";

    /// <summary>Minutes and seconds; whole hours are left out.</summary>
    public static string secondToMS(int second)
    {
        // Negative times are shown as 00:00. The hours are discarded, so 3725 seconds gives 02:05.
        SystemHelper.secondToTime(Math.Max(0, second), out _, out var m, out var s);
        return $"{m:d2}:{s:d2}";
    }

    public static string secondToHMS(int second)
    {
        SystemHelper.secondToTime(Math.Max(0, second), out var h, out var m, out var s);
        return $"{h:d2}:{m:d2}:{s:d2}";
    }

    /// <summary>
    /// The hour is the limit: 3599 gives 59:59, and 3600 gives 01:00:00.
    /// </summary>
    public static string secondToStr(int second) => second >= TimeSpan.SecondsPerHour ? secondToHMS(second) : secondToMS(second);

    public static string getMissionDescription(MissionRow missionRow, int maxCount)
    {
        // What typeValue means depends on the mission type: a grade, a fish model id, an item
        // type, a casting result or a window's resource id.
        var (format, value) = (missionRow.descriptionId, missionRow.typeValue);
        // The guarded arm has to stand before the plain OverGradeAnyFish, which would match value
        // 0 as well. It uses a fixed text and ignores the row's descriptionId.
        return missionRow.type switch
        {
            eMission.OverGradeAnyFish when value == 0 => get(eString.MissionAnyFishDescription, maxCount),
            eMission.OverGradeAnyFish => get(format, get((eFishGrade)value), maxCount),
            eMission.SpecificFish => get(format, getFishName(value), maxCount),
            eMission.UpgradeItem => get(format, get((eItem)value), maxCount),
            eMission.OverCasting => get(format, getCastingName((eCastingResult)value), maxCount),
            eMission.OpenWindow => get(format, getWindowName(value)),
            _ => get(format, maxCount),
        };
    }

    /// <summary>
    /// A missing row falls back to id 0, which get turns into an empty text.
    /// </summary>
    public static string getFishName(int fishModelId) =>
        get(GameTableManager.instance.getRow<FishModelRow>(eTable.FishModel, fishModelId)?.nameId ?? 0);

    private static string getCastingName(eCastingResult result) => get(result switch
    {
        eCastingResult.Nice => eString.CastingNice,
        eCastingResult.Great => eString.CastingGreat,
        eCastingResult.Perfect => eString.CastingPerfect,
        _ => eString.None,
    });

    private static string getWindowName(int resourceId)
    {
        if (GameTableManager.instance.getRow<WindowNameRow>(eTable.WindowName, resourceId) is { } row)
            return get(row.nameId);

        // The mission text is still built after this warning, with an empty window name.
        Console.warning("Failed find window name row {0}", resourceId);
        return "";
    }

    /// <summary>
    /// The format sets the decimals for both units: 50 cm becomes 50 × 0.3936996, shown as 19.68
    /// and the inch text. A unit not listed here prints zero with no name.
    /// </summary>
    private static string toStandardUnit(
        string format, float metric, eString metricName, float imperialFactor, eString imperialName) =>
        standardUnit switch
        {
            eStandardUnit.Meter => string.Format(format, metric, get(metricName)),
            eStandardUnit.Inch_Yard => string.Format(format, metric * imperialFactor, get(imperialName)),
            _ => string.Format(format, 0, ""),
        };
}

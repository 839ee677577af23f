namespace Brookmere.Game;

/// <summary>Conversions and checks that the server, the scene and the screens share.</summary>
public static partial class GameHelper
{
    public static bool isValidGrade(eFishGrade fishGrade) => fishGrade > eFishGrade.None;

    public static float fishLineLengthToRealDistance(float fishLineLength, float realDistanceOffset) =>
        fishLineLength / Constants.REAL_VIEW_SCALE + realDistanceOffset;

    public static float realDistanceToFishLineLength(float realDistance, float realDistanceOffset) =>
        (realDistance - realDistanceOffset) * Constants.REAL_VIEW_SCALE;

    public static int fishSizeFloatToInt(float fishSize) => (int)(fishSize * 100);

    public static float fishSizeIntToFloat(int fishSize) => fishSize * 0.01f;

    /// <summary>Each retry lengthens the line by its row's percentage, and the percentages compound.</summary>
    public static float calcFishLineLength(float originalLength, int retryCount)
    {
        var tables = GameTableManager.instance;
        var length = originalLength;
        for (var retry = 1; retry <= Math.Min(retryCount, tables.getRowCount(eTable.RetryFishLine)); retry++)
            length += length * (tables.getRow<RetryFishLineRow>(eTable.RetryFishLine, retry)?.lengthPercent ?? 0) * 0.01f;
        return length;
    }

    /// <summary>An upgrade costs the gold of the level it leads to. The player's gold is read from the mirror.</summary>
    public static void checkEnableItemUpgrade(
        FishingItemRowData2 rowData, out bool isEnableLevelUp, out bool isEnoughGold, out int upgradeGold)
    {
        var next = rowData.upgrade is { } upgrade && upgrade.isEnableLevelUp(rowData.upgradeTable)
            ? GameTableManager.instance.getRow<FishingItemUpgradeRow>(rowData.upgradeTable, upgrade.nextId)
            : null;
        isEnableLevelUp = next is not null;
        upgradeGold = next?.upgradeGold ?? 0;
        isEnoughGold = isEnableLevelUp && User.instance.items.enough(eItem.Currency, (int)eCurrency.Gold, upgradeGold);
    }
}

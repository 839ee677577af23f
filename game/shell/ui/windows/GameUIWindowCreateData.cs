/*
 * Holds the arguments handed to a window when it is created. UIGameWindow.initialize reads
 * isDisposingEvent through the base type here and takes true if it is given other data; the
 * derived types add what a particular window needs.
 */
namespace Brookmere.Game;

public class GameUIWindowCreateData : UIWindowCreateData
{
    public eResource resourceId;

    /// <summary>Whether closing plays the close event.</summary>
    public bool isDisposingEvent = true;
}

public class UICurrencyNotEnoughWindowCreateData : GameUIWindowCreateData
{
    public eCurrency currencyType;
    public bool isLoadUITop;
}

public class UIShopWindowCreateData : GameUIWindowCreateData
{
    public eItem itemType;
    public int nextItemId;
    public bool loadUITop;
}

public class UICrossAppWindowCreateData : GameUIWindowCreateData
{
    public bool isQuit;
}

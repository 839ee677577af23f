namespace Brookmere.Game;

public class UIGameMessageBoxCreateData : UIMessageBoxCreateData
{
    /// <summary>Stops the game clock and the music while the box is open.</summary>
    public bool isOpenPause;

    /// <summary>Marks the OK button as playing an advertisement.</summary>
    public bool isShowAds;
}

public class UICurrencyMessageBoxCreateData : UIGameMessageBoxCreateData
{
    public eCurrency currencyType;
    public int currencyValue;
}

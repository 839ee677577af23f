namespace Brookmere.Game;

public sealed partial class GameServerManager
{
    /// <summary>The records that neither the login nor a turn reads. Without one of them only its own offer is lost.</summary>
    private static readonly string[] SpareRecords =
    [
        nameof(eVirtualDB.DAILYBONUS), nameof(eVirtualDB.ADSTIMESREWARD), nameof(eVirtualDB.COUPON), nameof(eVirtualDB.ROULETTE),
        nameof(eVirtualDB.INAPP),
    ];

    private UIWindow? m_damagedRecordBox;

    public bool hasDamagedRecord => getVirtualServer().damagedDBs.Count > 0;

    private bool isPlayable => getVirtualServer().damagedDBs.All(SpareRecords.Contains);

    /// <summary>Names the damaged records. If the game cannot be played without them, answering the box closes it.</summary>
    public void openDamagedRecordMsgBox()
    {
        if (m_damagedRecordBox.Exists())
            return;

        var body = StringHelper.get(eString.RecordDamaged, string.Join(", ", getVirtualServer().damagedDBs), Store.FilePath);
        Log.Warning(body);
        m_damagedRecordBox = GameUIManager.instance.openErrorMsgBox(body, isPlayable ? null : Runtime.Quit);
    }
}

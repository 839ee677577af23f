namespace Brookmere.Game;

/// <summary>
/// The game's front to the local server. A request is synchronous: when the call returns, the records are saved, the caller's
/// callback has run, and an error has been reported to the player.
/// </summary>
public sealed partial class GameServerManager : ServerManager<GameServerManager>
{
    private const int VIRTUAL_TYPE = (int)eType.Virtual;

    /// <summary>The tables must be loaded first: new records take their starting values from them.</summary>
    public override void initialize()
    {
        base.initialize();
        createVirtualServer();
    }

    public GameVirtualServer getVirtualServer() =>
        getServer<GameVirtualServer>(VIRTUAL_TYPE) ?? throw new InvalidOperationException("The local server is not initialized");

    /// <summary>A fresh copy of the record; null when the stored text is damaged.</summary>
    public T? getVirtualDB<T>(eVirtualDB db) where T : class, IVirtualDB => getVirtualServer().getDB<T>(db.ToString());

    public void addVirtualUpdateDB(IVirtualDB db) => getVirtualServer().addUpdateDB(db);

    /// <param name="rewaitingTime">Unused: no request is held back, because callers block input until they are answered.</param>
    public void requestVirtual(C2S c2s, float rewaitingTime, Action<S2C>? callback) => requestVirtual(c2s, callback);

    public void requestVirtual(C2S c2s, Action<S2C>? callback) => request(VIRTUAL_TYPE, c2s, callback);

    /// <summary>For a caller that has nothing to add to the report of a refusal.</summary>
    public void requestVirtual<TAnswer>(C2S c2s, Action<TAnswer> onSuccess) where TAnswer : S2C =>
        requestVirtual(c2s, (S2C s2c) =>
        {
            if (s2c is TAnswer answer)
                onSuccess(answer);
        });

    public override void request(int serverType, C2S c2s, Action<S2C>? callback) =>
        base.request(serverType, c2s, callback + requestErrorCallback);

    public bool isNotEnoughCurrency(eProtocolError error) => error is eProtocolError.NotEnoughGold or eProtocolError.NotEnoughDiamond;

    public void openNotEnoughCurrencyMsgBox(eProtocolError error, eString bodyStringId)
    {
        var currencyType = error == eProtocolError.NotEnoughGold ? eCurrency.Gold : eCurrency.Diamond;
        GameUIManager.instance.openCurrencyNotEnoughWindow(currencyType, false);
    }

    private void createVirtualServer()
    {
        var crypt = ServerSettings.instance.crypt;
        createServer<GameVirtualServer>(VIRTUAL_TYPE, new Server.Crypt(crypt.iv, crypt.key));
    }

    private void requestErrorCallback(S2C s2c)
    {
        // A full aquarium is for the caller to handle: it offers to make room.
        var error = (eProtocolError)s2c.error;
        if (error is eProtocolError.None or eProtocolError.NotEnoughAquariumSlot)
            return;

        var bodyId = Enum.IsDefined(error) ? Enum.Parse<eString>(error.ToString()) : eString.None;
        if (isNotEnoughCurrency(error))
            openNotEnoughCurrencyMsgBox(error, bodyId);
        else if (error == eProtocolError.FailedFindDB && hasDamagedRecord)
            openDamagedRecordMsgBox();
        else
            GameUIManager.instance.openOkCenterMsgBox(eString.Information, bodyId, false, null);
    }
}

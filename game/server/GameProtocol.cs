namespace Brookmere.Game;

/// <summary>
/// The frame of every handler. A handler reads each record it needs once, changes its copy and saves it; nothing is written
/// until it answers. It fails by throwing a <see cref="Refusal"/>, which discards all that it saved.
/// </summary>
public abstract class GameProtocol<TRequest> : Protocol where TRequest : C2S_Game
{
    protected sealed class Refusal(eProtocolError error) : Exception(error.ToString())
    {
        public eProtocolError error { get; } = error;
    }

    protected static GameTableManager tables => GameTableManager.instance;

    public sealed override S2C process(C2S c2s)
    {
        try
        {
            return answer((TRequest)c2s);
        }
        catch (Refusal refusal)
        {
            return S2C.createError((int)refusal.error, false);
        }
    }

    protected abstract S2C_Game answer(TRequest c2s);

    /// <summary>A fresh copy of the record.</summary>
    protected static T read<T>() where T : GameVirtualDB, new() =>
        GameServerManager.instance.getVirtualDB<T>(new T().key) ?? throw new Refusal(eProtocolError.FailedFindDB);

    /// <summary>Registers records to be written, as they are when the handler answers.</summary>
    protected static void save(params ReadOnlySpan<GameVirtualDB> dbs)
    {
        foreach (var db in dbs)
            GameServerManager.instance.addVirtualUpdateDB(db);
    }

    protected static T getTable<T>(eTable key) where T : class, ITable =>
        tables.getTable<T>((int)key) ?? throw new Refusal(eProtocolError.FailedFindTable);

    protected static R getRow<R>(eTable key, int id) where R : TableRow =>
        require(tables.existRow(key, id) ? tables.getRow<R>(key, id) : null);

    protected static R require<R>(R? row) where R : TableRow => row ?? throw new Refusal(eProtocolError.FailedFindTableRow);

    /// <summary>Takes a price from the balance and saves the record. Returns the currency item.</summary>
    protected static VirtualItem pay(VirtualItemDB itemDB, eCurrency currencyType, int price)
    {
        VirtualItem? paid = null;
        var result = eProtocolError.None;
        itemDB.items.use(eItem.Currency, (int)currencyType, price, (error, item) => (result, paid) = (error, item));
        save(itemDB);
        return paid ?? throw new Refusal(result);
    }

    /// <summary>Adds to the balance and saves the record. Returns the currency item.</summary>
    protected static VirtualItem give(VirtualItemDB itemDB, eCurrency currencyType, long amount)
    {
        save(itemDB);
        return itemDB.items.add(eItem.Currency, (int)currencyType, amount, 0);
    }

    /// <summary>Records a store purchase as credited, or refuses it when it was; an empty id is no store purchase.</summary>
    protected static void creditOnce(VirtualInAppDB inAppDB, string purchaseId)
    {
        if (purchaseId == "")
            return;
        if (inAppDB.isCreditedPurchase(purchaseId))
            throw new Refusal(eProtocolError.AlreadyReceiveReward);
        inAppDB.setCreditedPurchase(purchaseId);
    }

    /// <summary>Adds experience and saves the record, which it returns.</summary>
    protected static VirtualUserDB giveExp(long exp)
    {
        var userDB = read<VirtualUserDB>();
        userDB.addExp(exp);
        save(userDB);
        return userDB;
    }

    protected static long doubledByAds(long amount, bool isShowAds) => isShowAds ? amount * Constants.ADS_REWARD_WEIGHT : amount;

    /// <summary>Offers an action to the base mission. Returns the mission when the action counts, else null.</summary>
    protected static VirtualMission? countBaseMission(Predicate<VirtualMissionDB> check)
    {
        var missionDB = read<VirtualMissionDB>();
        if (!check(missionDB))
            return null;

        save(missionDB);
        return missionDB.copyBaseMission();
    }
}

global using static Brookmere.Tests.PlayerSave;
using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>Reads and arranges the records of the save, behind the server's back.</summary>
public static class PlayerSave
{
    public static long Gold => Balance(eCurrency.Gold);

    /// <summary>Every record as it is stored, to tell whether any has changed.</summary>
    public static string[] StoredTexts() => [.. Enum.GetNames<eVirtualDB>().Select(name => Store.GetString(name))];

    public static T Record<T>() where T : GameVirtualDB, new() => SampleSave.Record<T>();

    public static void Edit<T>(Action<T> change) where T : GameVirtualDB, new() => SampleSave.Edit(change);

    public static long Balance(eCurrency currency) => Record<VirtualItemDB>().items.count(eItem.Currency, (int)currency);

    /// <summary>In the client's mirror too.</summary>
    public static void SetItem(eItem type, int id, long count)
    {
        Edit<VirtualItemDB>(record => record.items.set(type, id, count, 0));
        User.instance.items.set(Record<VirtualItemDB>().items);
    }

    /// <summary>As the shop does with a store purchase, which is finished only once it is credited.</summary>
    public static void CreditPurchase(string productId, string purchaseId)
    {
        var offer = GameTableManager.instance.getRows<DiamondShopRow>(eTable.DiamondShop)
            .First(row => CurrencyOffers.productId(row) == productId);
        GameServerManager.instance.requestVirtual(new C2S_PurchaseDiamond { diamondShopId = offer.id, purchaseId = purchaseId }, null);
    }

    public static void SetBalances(long amount)
    {
        SetItem(eItem.Currency, (int)eCurrency.Gold, amount);
        SetItem(eItem.Currency, (int)eCurrency.Diamond, amount);
    }
}

namespace Brookmere.Platform;

/// <summary>The numbers are shown to the player in the failure box.</summary>
public enum PurchaseFailure
{
    StoreUnavailable = 0,
    AlreadyInProgress = 1,
    Cancelled = 4,
    NotRecorded = 7,
}

public sealed record Product(string Id, string Title, string Price, bool IsAvailable);

/// <summary>One confirmed purchase. Its <paramref name="Id"/> is its own, so that a delivery repeated after a crash can be told apart.</summary>
public sealed record Purchase(string ProductId, string Id);

public interface IPurchaseListener
{
    /// <summary>
    /// How many of its latest credits a listener remembers by their ids, at the least, so that a purchase delivered again after
    /// a crash is only finished. A store keeps a credited purchase on its record for no longer than half as many more credits.
    /// </summary>
    const int RememberedCredits = 64;

    void Ready();

    void StartFailed(string message);

    /// <summary>Returns whether the purchase is credited, now or before. One that is not stays unfinished and is delivered again.</summary>
    bool Deliver(Purchase purchase);

    void Failed(string productId, PurchaseFailure reason);
}

/// <summary>The phone's store. Every product is consumable, and the listener is called on the main thread.</summary>
public interface IPurchases
{
    IReadOnlyList<Product> Products { get; }

    void Start(IEnumerable<string> productIds, IPurchaseListener listener);

    /// <summary>Delivers an unfinished purchase of the product if there is one, else asks the player.</summary>
    void Buy(string productId);

    void Restore(Action<bool> done);
}

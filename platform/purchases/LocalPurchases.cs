namespace Brookmere.Platform;

/// <summary>A store that charges nothing. A confirmed purchase is on disk from before its delivery until it is credited.</summary>
public sealed partial class LocalPurchases : IPurchases
{
    // A delivery costs little, but a file of many thousands of them would hold up a frame for as long, and the idle screen
    // with it; so the waiting purchases are delivered a share at a time, one share a frame.
    private const int DeliveredPerFrame = 500;

    // The game remembers only its latest credits, so a purchase that it has credited must leave the file before many more
    // are; between two writes of the file no more than this many are finished, and none after a write that failed.
    private const int FinishedPerWrite = IPurchaseListener.RememberedCredits / 2;

    private readonly string _file = DataFiles.PathOf("unfinished-purchases.json");
    private List<Purchase> _unfinished = [];

    // The same purchases, to tell in constant time whether one still waits.
    private HashSet<Purchase> _waiting = [];

    // False while the file is not yet as _unfinished has it: an id given to a purchase of an earlier version, or the removal
    // of an entry set aside or of finished purchases, is still to be written. See ReadUnfinished and Forget.
    private bool _isWritten = true;
    private IPurchaseListener _listener = null!;

    // Counts the starts, so that the deliveries that an earlier start began stop with it.
    private int _start;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Start(IEnumerable<string> productIds, IPurchaseListener listener)
    {
        _listener = listener;
        int start = ++_start;
        List<string> ids = [.. productIds];
        _unfinished = ReadUnfinished(ids.ToHashSet());
        _waiting = [.. _unfinished];
        if (DataFiles.TryRead<Dictionary<string, Listing>>(Assets.ContentFile("Settings/StoreListings.json")) is not { } listings)
        {
            Runtime.Post(() => listener.StartFailed("The store's listings are missing"));
            return;
        }

        Products = ids
            .Select(id => listings.TryGetValue(id, out var listing)
                ? new Product(id, listing.Title, listing.Price, IsAvailable: true)
                : new Product(id, "", "", IsAvailable: false))
            .ToList();
        Runtime.Post(() =>
        {
            listener.Ready();
            DeliverUnfinished(start, () => { });
        });
    }

    public void Buy(string productId)
    {
        Phone.Screens.HandOver();
        if (_unfinished.Find(purchase => purchase.ProductId == productId) is { } unfinished)
        {
            Runtime.Post(() =>
            {
                if (IsWritten())
                    Deliver(unfinished);
                else
                    _listener.Failed(productId, PurchaseFailure.NotRecorded);
            });
            return;
        }

        var sheet = new PurchaseScreen(Products.First(product => product.Id == productId));
        Phone.Screens.Open(sheet, () =>
        {
            var purchase = NewPurchase(productId);
            if (!sheet.IsConfirmed)
                _listener.Failed(productId, PurchaseFailure.Cancelled);
            else if (Record(purchase))
                Deliver(purchase);
            else
                _listener.Failed(productId, PurchaseFailure.NotRecorded);
        });
    }

    /// <summary>Consumed products are gone for good, so only the unfinished ones can come back.</summary>
    public void Restore(Action<bool> done)
    {
        int start = _start;
        Runtime.Post(() => DeliverUnfinished(start, () => done(true)));
    }

    private static Purchase NewPurchase(string productId) => new(productId, Guid.NewGuid().ToString("N"));

    private bool Record(Purchase purchase)
    {
        List<Purchase> unfinished = [.. _unfinished, purchase];
        if (!SetAside() || !DataFiles.TryWrite(_file, unfinished))
            return false;
        _unfinished = unfinished;
        _waiting.Add(purchase);
        _isWritten = true;
        return true;
    }

    private bool IsWritten() => _isWritten = _isWritten || (SetAside() && DataFiles.TryWrite(_file, _unfinished));

    private void DeliverUnfinished(int start, Action done)
    {
        if (IsWritten())
            DeliverFrom([.. _unfinished], 0, start, done);
        else
            done();
    }

    /// <summary>
    /// Delivers a frame's share of the purchases that waited when the deliveries began, then asks for the next. A write that
    /// fails ends the deliveries, until the next try to deliver has written the file.
    /// </summary>
    private void DeliverFrom(List<Purchase> purchases, int from, int start, Action done)
    {
        if (start != _start)
            return;
        int end = Math.Min(from + DeliveredPerFrame, purchases.Count);
        HashSet<Purchase> finished = [];
        for (int at = from; at < end && _isWritten; at++)
        {
            Deliver(purchases[at], finished);
            if (finished.Count == FinishedPerWrite)
                Forget(finished);
        }
        Forget(finished);
        if (end < purchases.Count && _isWritten)
            Runtime.Post(() => DeliverFrom(purchases, end, start, done));
        else
            done();
    }

    private void Deliver(Purchase purchase)
    {
        HashSet<Purchase> finished = [];
        Deliver(purchase, finished);
        Forget(finished);
    }

    private void Deliver(Purchase purchase, HashSet<Purchase> finished)
    {
        if (_waiting.Contains(purchase) && _listener.Deliver(purchase))
        {
            _waiting.Remove(purchase);
            finished.Add(purchase);
        }
    }

    /// <summary>
    /// Takes finished purchases off the file in one write, and empties the set. Should the write fail, the file still holds
    /// them, and it is written again before any other purchase is delivered.
    /// </summary>
    private void Forget(HashSet<Purchase> finished)
    {
        if (finished.Count == 0)
            return;
        _unfinished.RemoveAll(finished.Contains);
        finished.Clear();
        _isWritten = DataFiles.TryWrite(_file, _unfinished);
    }

    private sealed record Listing(string Title, string Price);
}

namespace Brookmere.Platform;

/// <summary>A store that charges nothing. A confirmed purchase is on disk from before its delivery until it is credited.</summary>
public sealed class LocalPurchases : IPurchases
{
    private readonly string _file = DataFiles.PathOf("unfinished-purchases.json");
    private List<string> _unfinished = [];
    private IPurchaseListener _listener = null!;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Start(IEnumerable<string> productIds, IPurchaseListener listener)
    {
        _listener = listener;
        _unfinished = DataFiles.TryRead<List<string>>(_file) ?? [];
        if (DataFiles.TryRead<Dictionary<string, Listing>>(Assets.ContentFile("Settings/StoreListings.json")) is not { } listings)
        {
            Runtime.Post(() => listener.StartFailed("The store's listings are missing"));
            return;
        }

        Products = productIds
            .Select(id => listings.TryGetValue(id, out var listing)
                ? new Product(id, listing.Title, listing.Price, IsAvailable: true)
                : new Product(id, "", "", IsAvailable: false))
            .ToList();
        Runtime.Post(() =>
        {
            listener.Ready();
            DeliverUnfinished();
        });
    }

    public void Buy(string productId)
    {
        Phone.Screens.HandOver();
        if (_unfinished.Contains(productId))
        {
            Runtime.Post(() => Deliver(productId));
            return;
        }

        var sheet = new PurchaseScreen(Products.First(product => product.Id == productId));
        Phone.Screens.Open(sheet, () =>
        {
            if (!sheet.IsConfirmed)
                _listener.Failed(productId, PurchaseFailure.Cancelled);
            else if (Record(productId))
                Deliver(productId);
            else
                _listener.Failed(productId, PurchaseFailure.NotRecorded);
        });
    }

    /// <summary>Consumed products are gone for good, so only the unfinished ones can come back.</summary>
    public void Restore(Action<bool> done) => Runtime.Post(() =>
    {
        DeliverUnfinished();
        done(true);
    });

    private bool Record(string productId)
    {
        List<string> unfinished = [.. _unfinished, productId];
        if (!DataFiles.TryWrite(_file, unfinished))
            return false;
        _unfinished = unfinished;
        return true;
    }

    private void DeliverUnfinished() => _unfinished.ToList().ForEach(Deliver);

    private void Deliver(string productId)
    {
        if (!_unfinished.Contains(productId) || !_listener.Deliver(productId))
            return;
        _unfinished.Remove(productId);
        DataFiles.TryWrite(_file, _unfinished);
    }

    private sealed record Listing(string Title, string Price);
}

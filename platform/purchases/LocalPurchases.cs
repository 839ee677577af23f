using System.Text.Json;

namespace Brookmere.Platform;

/// <summary>A store that charges nothing. A confirmed purchase is on disk from before its delivery until it is credited.</summary>
public sealed class LocalPurchases : IPurchases
{
    private readonly string _file = DataFiles.PathOf("unfinished-purchases.json");
    private List<Purchase> _unfinished = [];

    // False while an id given to a purchase of an earlier version is not yet on disk, see ReadUnfinished.
    private bool _isWritten = true;
    private IPurchaseListener _listener = null!;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Start(IEnumerable<string> productIds, IPurchaseListener listener)
    {
        _listener = listener;
        _unfinished = ReadUnfinished();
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
    public void Restore(Action<bool> done) => Runtime.Post(() =>
    {
        DeliverUnfinished();
        done(true);
    });

    /// <summary>
    /// Earlier versions kept only the products' ids. Such a purchase gets an id of its own here, which is on disk before the
    /// purchase can be credited, since otherwise a crash after its credit would give it another one. Until that write
    /// succeeds no purchase is delivered, and each later try to deliver writes again.
    /// </summary>
    private List<Purchase> ReadUnfinished()
    {
        if (DataFiles.TryRead<List<JsonElement>>(_file) is not { } entries)
            return [];
        try
        {
            var unfinished = entries.Select(entry => entry.ValueKind switch
            {
                JsonValueKind.String => NewPurchase(entry.GetString()!),
                JsonValueKind.Object => entry.Deserialize<Purchase>(DataFiles.JsonOptions)!,
                _ => throw new JsonException($"{entry.ValueKind} is no purchase"),
            }).ToList();
            if (entries.Any(entry => entry.ValueKind == JsonValueKind.String))
                _isWritten = DataFiles.TryWrite(_file, unfinished);
            return unfinished;
        }
        catch (JsonException e)
        {
            DataFiles.ReportUnreadable(_file, e.Message);
            return [];
        }
    }

    private static Purchase NewPurchase(string productId) => new(productId, Guid.NewGuid().ToString("N"));

    private bool Record(Purchase purchase)
    {
        List<Purchase> unfinished = [.. _unfinished, purchase];
        if (!DataFiles.TryWrite(_file, unfinished))
            return false;
        _unfinished = unfinished;
        _isWritten = true;
        return true;
    }

    private bool IsWritten() => _isWritten = _isWritten || DataFiles.TryWrite(_file, _unfinished);

    private void DeliverUnfinished()
    {
        if (IsWritten())
            _unfinished.ToList().ForEach(Deliver);
    }

    private void Deliver(Purchase purchase)
    {
        if (!_unfinished.Contains(purchase) || !_listener.Deliver(purchase))
            return;
        _unfinished.Remove(purchase);
        DataFiles.TryWrite(_file, _unfinished);
    }

    private sealed record Listing(string Title, string Price);
}

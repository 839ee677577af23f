using System.Text.Json;

namespace Brookmere.Platform;

public sealed partial class LocalPurchases
{
    // Entries of the file that no purchase can be credited for, until they are kept in a file of their own.
    private List<JsonElement> _setAside = [];

    /// <summary>
    /// Earlier versions kept only the products' ids. Such a purchase gets an id of its own here, which is on disk before the
    /// purchase can be credited, since otherwise a crash after its credit would give it another one. An entry that cannot be
    /// credited exactly once (its id empty, missing or repeated, its product unknown) is set aside, and leaves the file with
    /// the same write. Until that write succeeds no purchase is delivered, and each later try to deliver writes again.
    /// </summary>
    private List<Purchase> ReadUnfinished(IReadOnlySet<string> productIds)
    {
        _setAside = [];
        if (DataFiles.TryRead<List<JsonElement>>(_file) is not { } entries)
            return [];
        List<Purchase> unfinished = [];
        HashSet<string> ids = [];
        foreach (var entry in entries)
        {
            if (ReadEntry(entry) is { } purchase && productIds.Contains(purchase.ProductId) &&
                !string.IsNullOrWhiteSpace(purchase.Id) && ids.Add(purchase.Id))
                unfinished.Add(purchase);
            else
                _setAside.Add(entry);
        }
        _isWritten = _setAside.Count == 0 && entries.All(entry => entry.ValueKind == JsonValueKind.Object);
        if (!_isWritten)
            _isWritten = SetAside() && DataFiles.TryWrite(_file, unfinished);
        return unfinished;
    }

    /// <summary>Null for an entry that is no purchase.</summary>
    private static Purchase? ReadEntry(JsonElement entry)
    {
        try
        {
            return entry.ValueKind switch
            {
                JsonValueKind.String => NewPurchase(entry.GetString()!),
                JsonValueKind.Object => entry.Deserialize<Purchase>(DataFiles.JsonOptions),
                _ => null,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the entries set aside beside the file, where they can still be repaired. True once none are left.</summary>
    private bool SetAside()
    {
        if (_setAside.Count == 0)
            return true;
        string aside = $"{_file}.{Guid.NewGuid().ToString()[..8]}.damaged";
        if (!DataFiles.TryWrite(aside, _setAside))
            return false;
        Log.Warning($"Set aside {_setAside.Count} unfinished purchases that cannot be credited once, in {aside}");
        _setAside = [];
        return true;
    }
}

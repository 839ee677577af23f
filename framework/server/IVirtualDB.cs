namespace Morv;

/// <summary>A record of the local server, stored as one JSON text.</summary>
public interface IVirtualDB
{
    /// <summary>The record's key in the store.</summary>
    string getName();

    /// <summary>Fills a newly created record with its starting values.</summary>
    void initialize();

    /// <summary>Called once at start-up on a record that was already stored.</summary>
    void checkMembers();

    /// <summary>Whether values that were read from a save or a backup can be played with.</summary>
    bool isSound() => true;

    /// <summary>Called on a cached record just before lazy mode writes it.</summary>
    void updateLazy();
}

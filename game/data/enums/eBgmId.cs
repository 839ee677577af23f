namespace Brookmere.Game;

/// <summary>Music: rows of the sound table.</summary>
public enum eBgmId
{
    None = 0,
    Lobby = 100,
    Fight = 101,
    Aquarium = 102,
    Loading = 103,
}

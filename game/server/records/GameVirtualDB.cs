namespace Brookmere.Game;

/// <summary>
/// The base of the game's records. A record's fields are its stored form: their names are the JSON keys of every saved game.
/// All times are ticks of the local clock, and 0 means none.
/// </summary>
public abstract class GameVirtualDB : IVirtualDB
{
    public abstract eVirtualDB key { get; }

    protected static GameTableManager tables => GameTableManager.instance;

    public string getName() => key.ToString();

    public virtual void initialize() { }

    public virtual bool isSound() => true;

    public void checkMembers() { }

    public void updateLazy() { }
}

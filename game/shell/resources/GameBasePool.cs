namespace Brookmere.Game;

/// <summary>A pooled object that goes back to the game's pool manager.</summary>
public class GameBasePool : BasePool
{
    public override void pushPool() => GameObjectPoolManager.instance.push(this);
}

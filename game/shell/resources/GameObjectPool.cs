/*
 * Reads the reallocation count from the game settings whenever it is asked for.
 */
namespace Brookmere.Game;

public class GameObjectPool : ObjectPool
{
    protected override int reallocatedPoolCount => GameSettings.instance.pool.reallocateCount;
}

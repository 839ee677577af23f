/*
 * Pairs two integers and computes their product, sum and difference on each read.
 */
namespace Morv;

public struct Int2(int _x, int _y)
{
    public int x = _x;
    public int y = _y;

    public readonly int multi => x * y;
    public readonly int sum => x + y;
    public readonly int sub => x - y;
}

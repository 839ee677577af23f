/*
 * Remembers that the tutorial was completed; once set, the flag is not cleared here.
 */
namespace Brookmere.Game;

public sealed class VirtualTutorialDB : GameVirtualDB
{
    private bool m_isCompleted;

    public override eVirtualDB key => eVirtualDB.TUTORIAL;
    public bool isCompleted => m_isCompleted;

    public void setCompleted() => m_isCompleted = true;
}

namespace Brookmere.Game;

/// <summary>The permanent store products that were credited, so that a restore cannot credit one twice.</summary>
public sealed class VirtualInAppDB : GameVirtualDB
{
    private List<string> m_nonConsumedProductIds = [];

    public override eVirtualDB key => eVirtualDB.INAPP;

    public bool isExistNonConsumedProductId(string productId) => m_nonConsumedProductIds.Contains(productId);

    public void setNonConsumedProductId(string productId)
    {
        if (!isExistNonConsumedProductId(productId))
            m_nonConsumedProductIds.Add(productId);
    }
}

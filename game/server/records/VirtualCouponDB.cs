/*
 * Remembers the coupon codes used in this saved game, so that use accepts each one once.
 */
namespace Brookmere.Game;

public sealed class VirtualCouponDB : GameVirtualDB
{
    private List<string> m_usedCoupons = [];

    public override eVirtualDB key => eVirtualDB.COUPON;

    public bool use(string? coupon)
    {
        if (string.IsNullOrEmpty(coupon) || isUsed(coupon))
            return false;

        m_usedCoupons.Add(coupon);
        return true;
    }

    /// <summary>
    /// The comparison is case-sensitive, so callers must pass a code in one fixed casing.
    /// </summary>
    public bool isUsed(string coupon) => m_usedCoupons.Contains(coupon);
}

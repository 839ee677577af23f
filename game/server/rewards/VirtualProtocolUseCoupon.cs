/*
 * Exchanges a coupon code for the currency in its table row, once per saved game.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolUseCoupon : GameProtocol<C2S_UseCoupon>
{
    protected override S2C_Game answer(C2S_UseCoupon c2s)
    {
        if (string.IsNullOrEmpty(c2s.code))
            throw new Refusal(eProtocolError.InvalidCouponCode);

        // The table lookup and the used list both receive this one casing, so a code typed
        // differently is not a new one.
        var code = c2s.code.ToUpperInvariant();
        var couponDB = read<VirtualCouponDB>();
        var itemDB = read<VirtualItemDB>();
        // The table is asked first, so an unknown code is not added to the used list.
        if (getTable<CouponTable>(eTable.Coupon).getRow(code) is not { } coupon || !couponDB.use(code))
            throw new Refusal(eProtocolError.InvalidCouponCode);

        save(couponDB);
        return new S2C_UseCoupon { item = give(itemDB, coupon.currencyType, coupon.count), receiveCount = coupon.count };
    }
}

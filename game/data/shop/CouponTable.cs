/*
 * Compares codes exactly, case included, so callers must pass upper case.
 */
namespace Brookmere.Game;

public class CouponTable : Table<CouponRow>
{
    public CouponRow? getRow(string code) => findRow(row => row.code == code);
}

namespace Morv;

/// <summary>Makes random codes of twelve capital letters and digits.</summary>
public static class CouponGenerator
{
    private const string POOL = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int LENGTH = 12;

    /// <summary>A code, or null when the draw began with a zero.</summary>
    public static string? generateCouponUUID()
    {
        string code = string.Concat(POOL.OrderBy(_ => Guid.NewGuid()).Take(LENGTH));
        return code[0] == '0' ? null : code.ToUpperInvariant();
    }

    public static List<string> generateCouponUUIDs(int count)
    {
        var codes = new List<string>();
        while (codes.Count < count)
        {
            if (generateCouponUUID() is { } code)
                codes.Add(code);
        }

        return codes;
    }
}

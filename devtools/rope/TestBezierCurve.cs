namespace Brookmere.DevTools;

public static class TestBezierCurve
{
    private const int STEP_COUNT = 10;

    /// <summary>The point at <paramref name="t"/> of the cubic curve with these control points.</summary>
    public static Vector3 DeCasteljausAlgorithm(Vector3 A, Vector3 B, Vector3 C, Vector3 D, float t)
    {
        float s = 1 - t;
        Vector3 AB = s * A + t * B, BC = s * B + t * C, CD = s * C + t * D;
        Vector3 ABC = s * AB + t * BC, BCD = s * BC + t * CD;
        return s * ABC + t * BCD;
    }

    /// <summary>Replaces the list's contents with eleven points from A to D.</summary>
    public static void GetBezierCurve(Vector3 A, Vector3 B, Vector3 C, Vector3 D, List<Vector3> allRopeSections)
    {
        allRopeSections.Clear();
        for (int step = 0; step < STEP_COUNT; step++)
            allRopeSections.Add(DeCasteljausAlgorithm(A, B, C, D, (float)step / STEP_COUNT));
        allRopeSections.Add(D);
    }
}

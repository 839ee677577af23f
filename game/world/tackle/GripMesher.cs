/*
 * Builds the rod's handle as a row of turned sections along the rod, from the butt at -0.36 to the
 * front collar at 0.234. Each section begins where its neighbour ends or overlaps it, so moving
 * one boundary means moving the next.
 */
namespace Brookmere.Game.World;

/// <summary>The handle: butt, rear grip, reel seat at the origin, and the foregrip that the left hand holds.</summary>
static class GripMesher
{
    public const float SeatRadius = 0.016f, HandZ = 0.135f;

    public static Mesh build()
    {
        var builder = new MeshBuilder();
        builder.alongRod(12, (0, -0.36f), (0.021f, -0.355f), (0.025f, -0.335f), (0.023f, -0.315f)).wear(eSwatch.Dark);
        builder.alongRod(12, (0.022f, -0.315f), (0.019f, -0.25f), (0.0195f, -0.18f), (0.023f, -0.11f), (0.02f, -0.075f))
            .wear(eSwatch.Body);
        builder.collar(0.0215f, -0.078f, -0.064f, 12).wear(eSwatch.Trim);
        builder.alongRod(12, (SeatRadius, -0.064f), (SeatRadius, 0.06f)).wear(eSwatch.Dark);
        builder.collar(0.019f, -0.06f, -0.036f, 12).wear(eSwatch.Metal);
        builder.collar(0.02f, 0.04f, 0.064f, 12).wear(eSwatch.Metal);
        // This section spans 0.064 to 0.22 and so must keep HandZ, at 0.135, within it.
        builder.alongRod(12, (0.018f, 0.064f), (0.021f, 0.09f), (0.02f, 0.17f), (0.017f, 0.22f)).wear(eSwatch.Body);
        builder.collar(0.0185f, 0.22f, 0.234f, 12).wear(eSwatch.Metal);
        return builder.Build();
    }
}

/*
 * Lays a jetty along z into the caller's builder: planks first, then a beam and posts down each
 * side, then a rope round one post. The deck's height, far end and half width are shared
 * constants, so the parts that use them move together.
 */
namespace Brookmere.Game.World;

public static class Jetty
{
    private const float DECK = 0.55f;
    private const float END = 1.7f;
    private const float HALF_WIDTH = 0.72f;
    private const float PLANK = 0.21f;

    /// <summary>Planks on posts, running out from under the angler. For the <see cref="Surfaces.wood"/> material.</summary>
    public static void build(MeshBuilder builder, Dice dice, Palette wood)
    {
        for (float z = END; z > -2.5f; z -= PLANK)
        {
            builder.Box(new(HALF_WIDTH * 2f + dice.spread(0.05f), 0.05f, PLANK - 0.016f))
                .MapUv(vertex => z % (PLANK * 2f) < PLANK ? vertex.Uv : Vector2.One - vertex.Uv)
                .Paint(wood.at(dice.between(0.45f, 1f)))
                .Rotate(0f, dice.spread(0.8f), 0f).Move(dice.spread(0.025f), DECK, z);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            // The beam's top, at DECK - 0.03, lies just under the planks, whose undersides are at
            // DECK - 0.025.
            builder.block(new(side * 0.5f, DECK - 0.16f, -2.5f), new(side * 0.6f, DECK - 0.03f, END), wood.at(0f));
            for (float z = END - 0.08f; z > -2.5f; z -= 1.9f)
                post(builder, wood, side < 0 ? 1.02f : 0.9f).Rotate(dice.spread(1.5f), 0f, dice.spread(1.5f))
                    .Move(side * (HALF_WIDTH + 0.04f), 0f, z);
        }
        // The rope repeats the position of the first post on the -x side, and must be moved with
        // it. Its turns are 0.034 apart and 0.032 thick, so they all but touch.
        for (int turn = 0; turn < 3; turn++)
        {
            builder.Torus(0.092f, 0.016f, 10, 4)
                .Paint(vertex => Color.Hex("EBD8A6") * (0.9f + 0.1f * MathF.Cos(vertex.Uv.X * MathF.Tau * 5f)))
                .Rotate(6f, 0f, 5f).Move(-HALF_WIDTH - 0.04f, 0.76f + turn * 0.034f, END - 0.08f);
        }
    }

    private static MeshShape post(MeshBuilder builder, Palette wood, float height) => builder.Group(() =>
    {
        // The foot goes 0.9 below the origin, and the top narrows to 0.068, the radius of the disc
        // that closes it.
        builder.Lathe([new(0.085f, -0.9f), new(0.085f, 0.1f), new(0.08f, height - 0.02f), new(0.068f, height)], 10)
            .Paint(vertex => wood.at(vertex.Position.Y * 0.6f))
            .MapUv(vertex => new Vector2(vertex.Position.Y * 0.5f, vertex.Uv.X * 2f));
        builder.Disc(0.068f, 10).Paint(wood.at(1f) * 1.15f).MapUv(vertex => new Vector2(0.3f, 0.2f + vertex.Uv.Y * 0.5f))
            .Move(0f, height, 0f);
    });
}

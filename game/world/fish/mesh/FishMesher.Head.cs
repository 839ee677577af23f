/*
 * Adds the parts of the head other than the flank: eyes, hammer, spikes, teeth and the lining of
 * the mouth. The build method adds the lining last, in the section that is seen from both sides.
 * The eyes take their picture from the atlas, while the other parts go through plain and are
 * coloured by vertex. Parts that move with the lower jaw get their weights from onJaw.
 */
namespace Brookmere.Game.World;

sealed partial class FishMesher
{
    const uint GumColor = 0xE09C94, ThroatColor = 0x481418, ToothColor = 0xFFFDF2;

    /// <summary>A level hammer is only a stub from the side, where a fish is mostly seen, so it is carried at a slant.</summary>
    const float HammerSlant = 34;

    void addEyesAndHammer()
    {
        MeshShape eyes = m_builder.Group(() =>
        {
            addOnBothSides(_ => addEye());
            addHammer();
        });
        // The slant comes after the mirroring, so one end rises as the other sinks. Bringing the
        // nose's height to zero first makes the hammer turn about its own middle.
        if (fish.head.hammer > 0)
            eyes.Move(0, -m_body.nose, 0).Rotate(HammerSlant, 0, 0).Move(0, m_body.nose, 0);
    }

    void addEye()
    {
        FishEye eye = fish.head.eye;
        bool isOnHammer = fish.head.hammer > 0;
        Vector3 center = isOnHammer ? hammerLine(1) : m_body.surfaceAt(eye.x, eye.y);
        Vector3 outward = isOnHammer ? Vector3.UnitZ : m_body.normal(eye.x, m_body.angleAt(eye.x, eye.y)) + 0.15f * Vector3.UnitZ;
        Vector2 inDisc(float u, float v) =>
            new Vector2(MathF.Cos(u * MathF.Tau), -MathF.Sin(u * MathF.Tau)) * MathF.Sin(v * MathF.PI / 2);

        // A shallow dome whose rim dips about 0.13 of the eye's radius below the center point, so
        // that its edge is buried in the head.
        m_builder.Surface(isCoarse ? 8 : 14, isCoarse ? 2 : 3, (u, v) => new Vector3(inDisc(u, v), 0.45f * MathF.Cos(v * MathF.PI / 2) - 0.12f) * eye.radius * 1.1f)
            .MapUv(vertex => atlas.eyeUv(inDisc(vertex.Uv.X, vertex.Uv.Y) * eye.radius * 1.04f))
            .Rotate(Rotations.Look(outward))
            .Move(center);
    }

    void addSpike(Spike spike)
    {
        int points = isCoarse ? 5 : 8;
        Vector3[] path = [.. Enumerable.Range(0, points).Select(i => spike.at(i / (points - 1f)))];
        int sides = spike.isBarbel ? 4 : isCoarse ? 5 : 8;
        // At the tip radiusAt still leaves 15% of the radius, so the last ring is forced to 0 to
        // close the tube.
        MeshShape tube = plain(m_builder.Tube(path, t => t < 1 ? spike.radiusAt(t) : 0, sides), _ => spike.color);
        // The whole barbel takes the weight of its root, so it follows the jaw without stretching.
        if (spike.isBarbel && spike.root.Y < fish.head.mouth.heightAt(spike.root.X, m_body) - 0.5f)
            tube.Bind(_ => onJaw(new Vertex { Position = spike.root }));
    }

    /// <summary>The middle of the hammer from one end (-1) to the other (1); the ends sweep back.</summary>
    Vector3 hammerLine(float side) => new(2.4f + 2.6f * side * side, m_body.nose, side * fish.head.hammer);

    void addHammer()
    {
        if (fish.head.hammer <= 0)
            return;
        MeshShape hammer = m_builder.Surface(isCoarse ? 6 : 10, isCoarse ? 8 : 14, (u, v) =>
        {
            // The cosine crowds the columns toward the ends, where fullness falls steeply to 0 and
            // closes the shape; at side 0.5 it is still 0.97.
            float side = -MathF.Cos(v * MathF.PI), fullness = MathF.Pow(MathF.Max(0, 1 - side * side), 0.1f);
            (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
            return hammerLine(side) + new Vector3(cos * (3.6f - 0.9f * side * side), sin * 1.75f, 0) * fullness;
        });
        uint top = Ink.mix(fish.skin.back, fish.skin.flank, 0.4f);
        plain(hammer, vertex => Ink.mix(fish.skin.belly, top, 1 + 1.6f * vertex.Normal.Y));
    }

    void addTeeth()
    {
        // The sign of length is a direction: positive teeth stand on the lower jaw, negative ones
        // hang from the upper.
        foreach ((float x, float length) in fish.head.mouth.toothRow())
        {
            Vector3 gum = m_body.surface(x, seamAngle(x));
            if (gum.Z < 0.2f)
                continue;
            addOnBothSides(_ =>
            {
                float height = MathF.Abs(length);
                MeshShape tooth = plain(m_builder.Lathe([new(height * 0.3f, 0), new(0, height)], 3), _ => ToothColor)
                    .Rotate(length > 0 ? 8 : 172, 0, 0)
                    .Move(gum - new Vector3(0, length * 0.15f, 0.12f));
                if (length > 0)
                    tooth.Bind(_ => onJaw(new Vertex { Position = gum }));
            });
        }
    }

    /// <summary>The roof and the floor of the mouth, which show when it gapes.</summary>
    void addMouthLining()
    {
        // The lining ends at the first flank ring at or past the corner of the mouth and reuses
        // the flank's ring positions, so the two meet without gaps.
        int rings = Enumerable.Range(1, m_rings).First(ring => ringX((float)ring / m_rings) >= fish.head.mouth.x);
        MeshShape lining() => plain(
            m_builder.Surface(rings, 2, (u, v) =>
            {
                float x = ringX(u * rings / m_rings);
                return m_body.surface(x, seamAngle(x)) * new Vector3(1, 1, 2 * v - 1);
            }),
            vertex => Ink.mix(GumColor, ThroatColor, vertex.Uv.X * (vertex.Uv.Y == 0.5f ? 1.6f : 0.8f)));
        // The two copies coincide while the mouth is shut; the second follows the jaw and becomes
        // the floor.
        lining();
        lining().Bind(onJaw);
    }

    /// <summary>
    /// Paint has to come before MapUv: the lining's colour reads the grid coordinates in Uv, which
    /// MapUv overwrites.
    /// </summary>
    MeshShape plain(MeshShape shape, Func<Vertex, uint> colorOf) =>
        shape.Paint(vertex => new Ink(colorOf(vertex)).tint).MapUv(_ => atlas.blankUv);
}

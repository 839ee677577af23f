/*
 * Holds a point's current and previous position, equal at first so that it starts at rest.
 */
namespace Morv;

public class VerletParticle(Vector3 pos)
{
    public Vector3 pos = pos;
    public Vector3 lastPos = pos;
}

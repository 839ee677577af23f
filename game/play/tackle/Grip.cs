/*
 * Builds the handle and gives the reel and the left hand their places on it. The template callback
 * creates the renderer and the dummies and fills the fields, so it must have run before
 * initialize() puts on the skin and loads the hand under its dummy. The reel's seat is then picked
 * through getReelDummy().
 */
using Brookmere.Game.World;

namespace Brookmere.Game;

/// <summary>The rod's handle, with the reel's seats and the left hand.</summary>
public sealed class Grip : TacklePiece
{
    private SceneObject m_leftReelDummy = null!;
    private SceneObject m_rightReelDummy = null!;
    private MeshRenderer m_meshRenderer = null!;
    private SceneObject m_handDummy = null!;

    public void initialize(int textureId)
    {
        m_meshRenderer.Material.Texture = loadSkin(textureId);
        loadHand(eResource.RodLeftHand, m_handDummy);
    }

    /// <summary>
    /// Every value other than Right gets the left seat.
    /// </summary>
    public SceneObject getReelDummy(eReelPosition reelPosition) =>
        reelPosition == eReelPosition.Right ? m_rightReelDummy : m_leftReelDummy;

    public void flashing() => flash(m_meshRenderer);

    internal static Template template()
    {
        // Built outside the callback, so its runs share one mesh, while each makes its own
        // material. A skin or flash on one grip therefore leaves the others unchanged.
        Mesh mesh = GripMesher.build();
        return new Template("Grip", root => root.Add<Grip>(grip =>
        {
            grip.m_meshRenderer = root.AddMesh(mesh, new Material { Gloss = 0.25f, Rim = 0.15f });
            grip.m_meshRenderer.CastsShadow = false;
            grip.m_leftReelDummy =
                new SceneObject("LeftReelDummy", root) { LocalPosition = new(-0.003f, GripMesher.SeatRadius, 0) };
            grip.m_rightReelDummy =
                new SceneObject("RightReelDummy", root) { LocalPosition = new(0.003f, GripMesher.SeatRadius, 0) };
            grip.m_handDummy = new SceneObject("HandDummy", root) { LocalPosition = new(0, 0, GripMesher.HandZ) };
        }));
    }
}

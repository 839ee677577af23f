/*
 * Removes a fish's model from the aquarium window if it is open; the message itself leaves the
 * mirrored slots alone.
 */
namespace Brookmere.Game;

public sealed class AquariumRemoveFishModelMsg : Msg
{
    private readonly int m_fishId;

    public AquariumRemoveFishModelMsg(int priority, float delay) : base(priority, delay) { }

    public AquariumRemoveFishModelMsg(int fishId) => m_fishId = fishId;

    public override void action() => MsgTargets.window<UIAquariumWindow>()?.removeFishModel(m_fishId);
}

/*
 * Stores the new name in the mirrored aquarium, then has the aquarium window, if open, set its
 * name.
 */
namespace Brookmere.Game;

public sealed class AquariumChangeNameMsg : Msg
{
    private readonly string m_name = "";

    public AquariumChangeNameMsg(int priority, float delay) : base(priority, delay) { }

    public AquariumChangeNameMsg(string name) => m_name = name;

    public override void action()
    {
        User.instance.aquarium.name = m_name;
        MsgTargets.window<UIAquariumWindow>()?.setName();
    }
}

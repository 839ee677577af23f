/*
 * Shows a mark under the finger and plays one clip on a press and another on a release. setDown
 * turns the flag into a state, setState places the mark, and play starts the clip with the state's
 * name. The object starts inactive and only a press activates it, so a release before the first
 * press shows nothing.
 */
namespace Brookmere.Game;

/// <summary>The mark under the finger that reels.</summary>
public class UIFightPointer : GameBasePool
{
    public enum eState
    {
        PointerUp,
        PointerDown,
    }

    private Animator m_animator = null!;

    public void initialize() => Object.Active = false;

    public void setDown(bool isDown, Vector3 localPosition)
    {
        Console.trace("UIFightPointer setDown {0}", isDown);
        setState(isDown ? eState.PointerDown : eState.PointerUp, localPosition);
    }

    private void setState(eState state, Vector3 localPosition)
    {
        if (state == eState.PointerDown)
        {
            // Activation comes before play, which skips an object that is inactive in the tree.
            Object.Active = true;
            Object.LocalPosition = localPosition;
        }

        play(state);
    }

    private void play(eState state)
    {
        if (Object.ActiveInTree)
            m_animator.Play(state.ToString());
    }

    [Template("UI/UIFightPointer")]
    private static void template(UIFightPointer self)
    {
        var mark = Kit.box(170, 170, Kit.glow(Palette.White.WithAlpha(0.55f), 190)).skin(Skins.ring(8));
        self.Object.add(mark);
        var animator = self.m_animator = self.Object.Add<Animator>();
        animator.Clip("Idle", 1).Alpha(mark, (0, 0));
        // Clip names must equal the enum names, because play finds them through ToString.
        animator.Clip(nameof(eState.PointerDown), 0.2f).Scale(mark, (0, 1.5f), (0.2f, 1, Ease.Out)).Alpha(mark, (0, 0), (0.1f, 0.8f));
        animator.Clip(nameof(eState.PointerUp), 0.2f).Scale(mark, (0, 1), (0.2f, 1.4f, Ease.Out)).Alpha(mark, (0, 0.8f), (0.2f, 0));
    }
}

namespace Brookmere.Game;

/// <summary>Carries the main camera through its moves for idle, casting and the fight.</summary>
public sealed partial class MainSceneCameraAnimator : Component
{
    public enum eMotion
    {
        None = 0,
        Idle = 1,
        Casting = 2,
        Fight = 3,
        TensionUp = 4,
        TensionDown = 5,
    }

    private const string MOTION = "motion";

    private Animator m_animator = null!;
    private eMotion m_motion;

    public void play(eMotion motion)
    {
        if (motion == m_motion)
            return;

        setMotion(motion);
        m_animator.Play(motion.ToString());
    }

    /// <summary>Leaves it to the animator's transitions whether the camera moves.</summary>
    public void setMotion(eMotion motion)
    {
        m_motion = motion;
        m_animator.SetInt(MOTION, (int)motion);
    }

    /// <summary>Also takes the camera back from wherever the turn left it.</summary>
    public void idle()
    {
        KarnHelper.setParent(Object, Camera.Main!.Object);
        play(eMotion.Idle);
    }

    public void casting() => play(eMotion.Casting);

    public void fight() => play(eMotion.Fight);

    public void tensionUp() => setMotion(eMotion.TensionUp);

    public void tensionDown() => setMotion(eMotion.TensionDown);

    public void setFight(bool isFight) => setMotion(isFight ? eMotion.TensionUp : eMotion.TensionDown);
}

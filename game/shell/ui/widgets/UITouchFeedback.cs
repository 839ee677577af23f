/*
 * Shows a short ripple where the player presses. play records the instance in a shared static
 * field, moves it onto the canvas and starts the clip that the template built. The clip's end
 * event calls onEnd, which clears the field and disposes the object.
 */
namespace Brookmere.Game;

/// <summary>The ripple under a press. One shows at a time.</summary>
public class UITouchFeedback : GameBasePool
{
    private const string STATE = "UITouchFeedback";
    private const float SECONDS = 0.35f;

    private static UITouchFeedback? m_showing;

    private Animator m_animator = null!;

    /// <summary>
    /// The field is static and would outlast a reset, so its clearing is registered once for the
    /// type.
    /// </summary>
    static UITouchFeedback() => Statics.OnReset(() => m_showing = null);

    /// <summary>A ripple that went with its scene before it ended no longer counts.</summary>
    public static bool isShow => m_showing is { IsLive: true };

    public void play(Vector2 pointerPosition)
    {
        m_showing = this;
        // The parent is set first, because the local position below is measured from it.
        ZarvHelper.setParent(GameUIManager.instance.getCanvas()?.Object, Object, false, true, true, true);
        Object.LocalPosition = GameUIManager.instance.screenToCanvasPosition(pointerPosition);
        m_animator.Play(STATE);
    }

    public void onEnd()
    {
        m_showing = null;
        Dispose();
    }

    [Template("UI/UITouchFeedback")]
    private static void template(UITouchFeedback self)
    {
        self.Object.onTop(UIInstanceMessage.SORT_ORDER + 1).add(
            Kit.glow(Palette.White, 130).bind(out SceneObject flash),
            Kit.box(150, 150).skin(Skins.ring(9)).bind(out SceneObject ring));

        // Unscaled time lets the ripple run to its end event even while game time is stopped.
        self.m_animator = self.Object.Add<Animator>(animator => animator.UseUnscaledTime = true);
        self.m_animator.Clip(STATE, SECONDS)
            .Scale(ring, (0, 0.25f), (SECONDS, 1, Ease.Out)).Alpha(ring, (0, 0.9f), (SECONDS, 0, Ease.In))
            .Scale(flash, (0, 0.6f), (SECONDS, 1.1f, Ease.Out)).Alpha(flash, (0, 0.8f), (SECONDS * 0.7f, 0))
            .EndEvent(self.onEnd);
    }
}

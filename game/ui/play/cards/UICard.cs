/*
 * Builds a card as a fixed outer object with a picture inside, and shows a face, a back, a tint or
 * a pulsing sparkle on it. Turning a card open starts two routines side by side: one rotates the
 * picture and swaps its sprite halfway, the other enlarges it and lets it settle. Both work on the
 * inner picture, so the position and lean of the outer object stay untouched. Speeds and scales
 * come from the game settings.
 */
namespace Brookmere.Game;

/// <summary>One playing card, which can turn over and be marked as part of a combination.</summary>
public class UICard : UIPanel
{
    public const float ASPECT = 1.4f;

    private const float STAMP_PAUSE = 0.3f;
    private const float SPARKLE_SECONDS = 0.5f;

    protected Image m_image = null!;
    /// <summary>
    /// Stays null on a card created without a sparkle, and setActiveSparkle then does nothing.
    /// </summary>
    private Image? m_sparkle;
    private Routine? m_coSparkle;

    private static GameSettings.Card settings => GameSettings.instance.card;

    public static Sprite? getFace(int cardId) =>
        GameTableManager.instance.getRow<CardRow>(eTable.Card, cardId) is { } row
            ? GameResourceManager.instance.getSprite(row.spriteId)
            : null;

    public static Color getTint(bool isCombination) => isCombination ? Color.White : new Color(0.5f, 0.5f, 0.5f);

    public static SceneObject create<T>(float width, bool canSparkle) where T : UICard, new() => Kit.part<T>(card =>
    {
        var face = Kit.picture(CardFaces.BACK, width, width * ASPECT).bind(out card.m_image);
        if (canSparkle)
            face.add(Kit.node("Sparkle").skin(Kit.sprite(CardFaces.SPARKLE))
                .fill(-width * CardFaces.SPARKLE_REACH).hidden().bind(out card.m_sparkle));
        card.Object.size(width, width * ASPECT).add(face);
    });

    public virtual void front(int cardId)
    {
        if (DebugSettings.instance.isDebug)
            Console.assert(cardId > 0, "Invalid card id {0}", cardId);
        m_image.Sprite = getFace(cardId);
    }

    public virtual void back() => m_image.Sprite = GameResourceManager.instance.getSprite(eResource.CardBack);

    public void turnOpen(int cardId, Action? callback)
    {
        StartRoutine(coTurn(cardId, callback));
        StartRoutine(coStamp());
    }

    public void setCombination(bool isCombination)
    {
        setCombinationColor(isCombination);
        setActiveSparkle(isCombination);
    }

    public void setCombinationColor(bool isCombination) => m_image.Color = getTint(isCombination);

    public void setActiveSparkle(bool isActive)
    {
        if (m_sparkle is not { } sparkle)
            return;

        // The running pulse is stopped first, or two routines would write the same alpha after a
        // repeated call.
        CoroutineHelper.stopCoroutine(this, ref m_coSparkle);
        sparkle.Object.Active = isActive;
        if (isActive)
            m_coSparkle = CoroutineHelper.pingPongAlpha(this, SPARKLE_SECONDS, (alpha, _) => sparkle.Alpha = alpha);
    }

    /// <summary>
    /// Needs a turnOpenSpeed above zero, or the first loop never ends. The callback runs once the
    /// card lies flat, which can be before the stamp has settled.
    /// </summary>
    private IEnumerator<Wait> coTurn(int cardId, Action? callback)
    {
        float angle = 0;
        while (angle > -90)
        {
            angle -= settings.turnOpenSpeed * Clock.Delta;
            m_image.Object.LocalEuler = new Vector3(0, angle, 0);
            yield return Wait.Frame;
        }

        // Edge on, the card swaps sides and carries on from the other edge, so that its face is not mirrored.
        front(cardId);
        GameSoundManager.instance.playOneShot(eSoundId.GetItem);
        // Adding 180 keeps the overshoot of the last frame: a card that reached -95 goes on from
        // 85, not from 90.
        for (angle += 180; angle > 0; angle -= settings.turnOpenSpeed * Clock.Delta)
        {
            m_image.Object.LocalEuler = new Vector3(0, angle, 0);
            yield return Wait.Frame;
        }

        m_image.Object.LocalRotation = Quaternion.Identity;
        callback?.Invoke();
    }

    private IEnumerator<Wait> coStamp()
    {
        int oldIndex = Object.SiblingIndex;
        // The last sibling is drawn over its neighbours, so the enlarged card is not covered. The
        // old place is restored at the end.
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;

        // The time of a half turn is shared between growing and shrinking. At 360 degrees a second
        // and a rate of 0.4 that is 0.2 and 0.3 seconds, with the pause in between.
        float turnSeconds = 180 / settings.turnOpenSpeed;
        yield return Wait.For(coScale(1, settings.turnStampScaleUpValue, turnSeconds * settings.turnStampScaleUpTimeRate));
        yield return Wait.Seconds(STAMP_PAUSE);
        yield return Wait.For(coScale(settings.turnStampScaleUpValue, 1, turnSeconds * (1 - settings.turnStampScaleUpTimeRate)));
        Object.SiblingIndex = oldIndex;
    }

    private IEnumerator<Wait> coScale(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            // The cap at 1 makes the last frame land exactly on the target scale, however long
            // that frame was.
            m_image.Object.LocalScale = new Vector3(float.Lerp(from, to, MathF.Min(elapsed / seconds, 1)));
            yield return Wait.Frame;
        }
    }
}

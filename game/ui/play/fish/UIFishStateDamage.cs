/*
 * Shows one damage number that grows, drifts and fades within 0.7 seconds. setDamage fills it,
 * remembers the pool and starts the clip, whose end event calls onEndRun to push it back for
 * reuse. layOut must run first, as it creates the label and the animator.
 */
namespace Brookmere.Game;

/// <summary>A number that floats up from a hit.</summary>
public class UIFishStateDamage : UIPanel
{
    private Label m_value = null!;
    private InstantiatePool<UIFishStateDamage>? m_pool;
    private Animator m_animator = null!;

    public void layOut(float fontSize, Vector2 drift)
    {
        var number = Kit.outlined("", fontSize).bind(out m_value);
        m_animator = Object.add(number).Add<Animator>();
        m_animator.Clip("Run", 0.7f)
            .Scale(number, (0, 0.4f), (0.15f, 1, Ease.OutBack))
            .Move(number, (0, Vector3.Zero), (0.7f, new Vector3(drift, 0), Ease.Linear))
            .Alpha(number, (0.4f, 1), (0.7f, 0))
            .EndEvent(onEndRun);
    }

    public void setDamage(float damage, eDamage damageType, InstantiatePool<UIFishStateDamage> pool)
    {
        Console.assert(pool != null, "pool is null");
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;
        m_pool = pool;
        // The sign is turned to show a loss, with at most one decimal: 12.34 reads -12.3 and 12
        // reads -12.
        m_value.Text = $"{-damage:0.#}";
        m_value.Color = GameSettings.instance.colors.damage.getColor(damageType);
        m_animator.Play("Run");
    }

    public void onEndRun() => m_pool?.push(this);
}

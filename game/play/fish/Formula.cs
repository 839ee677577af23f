namespace Brookmere.Game;

/// <summary>The fight's arithmetic. Speeds are line-length units a second; a positive one leads away from the rod.</summary>
public static class Formula
{
    private static float m_feverSkillDamageParameter;
    private static float m_jumpDamageParameter;

    static Formula() => Statics.OnReset(() => m_feverSkillDamageParameter = m_jumpDamageParameter = 0);

    public static void initialize()
    {
        if (GameTableManager.instance.getRow<FormulaRow>(eTable.Formula, 1) is not { } row)
            return;

        m_feverSkillDamageParameter = row.feverSkillDamageParameter;
        m_jumpDamageParameter = row.jumpSkillDamageParameter;
    }

    /// <summary>While the player lets the fish run.</summary>
    public static float getReelUpFishSpeed(float provocation) => provocation / 100;

    /// <summary>At the moment the player begins to reel in.</summary>
    public static float getStartFishSpeed(float provocation, float damage) =>
        getReelUpFishSpeed(provocation) - getBraking(provocation, damage);

    /// <summary>In each further frame of reeling in.</summary>
    public static float getNextFishSpeed(float prevFs, float provocation, float damage, float dt) =>
        MathEx.Clamp(prevFs - getBraking(provocation, damage) * dt, -damage / 100, 0);

    public static float getGroggyFishSpeed(float fishLineLength) => -fishLineLength / GameSettings.instance.fishing.fight.groggyTime;

    public static float getSideSweepDamage(float damage) => damage * m_feverSkillDamageParameter;

    public static float getJumpSweepDamage(float damage) => damage * m_jumpDamageParameter;

    private static float getBraking(float provocation, float damage) => damage / provocation * (damage / 500 + 1.04f);
}

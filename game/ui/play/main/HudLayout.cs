namespace Brookmere.Game;

/// <summary>Where things stand during a turn. Heights are measured from the bottom of the screen.</summary>
public static class HudLayout
{
    /// <summary>The round control that starts, casts and strikes.</summary>
    public const float BUTTON_SIZE = 312;

    public const float BUTTON_Y = IdleLayout.START_BUTTON_Y;
    public const float CASTING_GAUGE_Y = 760;

    /// <summary>The hub of the fight's dial.</summary>
    public const float DIAL_Y = 144;

    public const float TENSION_WARNING_Y = 590;
    public const float HINT_Y = 880;
    public const float SWIPE_NOTICE_Y = 1540;
    public const float HOOK_SET_Y = 1440;
    public const float CATCH_INFO_Y = 1560;

    /// <summary>The strip along the top that belongs to the pause button and not to the fight.</summary>
    public const float PAUSE_STRIP = 168;

    /// <summary>Centres the object at that height.</summary>
    public static SceneObject atHeight(this SceneObject o, float y) => o.on(Align.Bottom, 0, y);
}

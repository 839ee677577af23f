namespace Brookmere.Game;

public static class Constants
{
    /// <summary>Displayed line length for each unit of scene distance.</summary>
    public const float REAL_VIEW_SCALE = 10;

    /// <summary>The scene distance in front of the rod at which the line length is 0.</summary>
    public const float SPAWN_REAL_DISTANCE_OFFSET = 6;

    public const int MAX_SUCCESS_FISHING_COUNT = 5;
    public const int REVIEW_FISHING_SUCCESS_COUNT = 4;
    public const int DAILY_BONUS_RESERVATION_PASSED_HOUR = 48;
    public const int MAX_CURRENCY_DISPLAY_VALUE = 99_999_999;

    /// <summary>What watching an advertisement multiplies a reward by.</summary>
    public const int ADS_REWARD_WEIGHT = 2;

    /// <summary>Cards in a hand.</summary>
    public const int MAX_BETTING_CARD_COUNT = 6;

    public const int CARD_COUNT_IN_A_SUIT = 13;
}

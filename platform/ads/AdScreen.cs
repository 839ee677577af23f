namespace Brookmere.Platform;

/// <summary>An interstitial can be closed after a second. A rewarded card pays after five and can be left early for nothing.</summary>
public sealed class AdScreen(AdFormat format, int number) : PhoneScreen
{
    private readonly float _openedAt = Clock.UnscaledTime;

    public AdFormat Format => format;

    /// <summary>How many cards this run has shown before, so that each can carry another tip.</summary>
    public int Number => number;

    public float Duration => format == AdFormat.Rewarded ? 5 : 1;
    public float Remaining => Math.Max(0, Duration - (Clock.UnscaledTime - _openedAt));
    public bool CanLeave => format == AdFormat.Rewarded || Remaining == 0;
    public bool IsRewardEarned => format == AdFormat.Rewarded && Remaining == 0;

    public override void Dismiss()
    {
        if (CanLeave)
            Close();
    }

    /// <summary>The back key never costs the player a reward that is seconds away.</summary>
    public override void Back()
    {
        if (Remaining == 0)
            Close();
    }
}

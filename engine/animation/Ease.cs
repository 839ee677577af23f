namespace Brookmere.Engine;

/// <summary>How a value arrives at a key.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without overshooting, and rests at the first and the last.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,
    InOut,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    /// <summary>Holds the old value and jumps on arrival.</summary>
    Step,
}

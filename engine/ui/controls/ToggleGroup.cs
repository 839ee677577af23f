namespace Brookmere.Engine;

/// <summary>Turning on one of its toggles turns off the one before.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Chosen { get; private set; }

    internal void Choose(Toggle toggle)
    {
        var before = Chosen;
        Chosen = toggle;
        if (before != toggle && before.Exists())
            before!.IsOn = false;
    }
}

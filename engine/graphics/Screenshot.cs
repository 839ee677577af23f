namespace Brookmere.Engine;

public static class Screenshot
{
    static Screenshot() => Statics.OnReset(() => Source = null);

    /// <summary>Set by whoever draws the game.</summary>
    public static Func<Texture>? Source { get; set; }

    /// <summary>The whole screen as it looks now. With nothing drawing the game, that is black.</summary>
    public static Texture Capture() => Source?.Invoke() ?? Texture.Generate(Screen.Width, Screen.Height, (_, _) => Color.Black);
}

namespace Morv;

/// <summary>Makes the canvas on its object keep its design width on a tall screen, and its design height on any other.</summary>
public class AutoReferenceResolutionMatch : Component
{
    public void setMatch() => Object.Get<Canvas>()?.MatchHeight = Screen.Aspect <= 0.5f ? 0 : 1;

    protected override void OnCreate() => setMatch();
}

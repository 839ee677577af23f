namespace Morv;

/// <summary>Keeps its scene object across scene loads.</summary>
public class DontDestroyObject : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}

namespace Morv;

public class UIWindowCreateData
{
    /// <summary>Opening this window hides the one below it.</summary>
    public bool lastWindowDeactive = true;

    /// <summary>Always makes a new window, with a numbered name.</summary>
    public bool forceInstantiate;

    /// <summary>Takes the place of the canvas as the window's parent.</summary>
    public SceneObject? customParent;

    /// <summary>The window stays visible under those opened above it.</summary>
    public bool isAlwaysActive;

    /// <summary>Set by the manager.</summary>
    public UIWindow.CloseCallback? closeLastCallback;

    public Action? disposeCallback;
    public bool isMessageBox;
}

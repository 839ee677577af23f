namespace Brookmere.Engine;

/// <summary>
/// Registers a static method as the template of a resource path. Its one parameter is either the new root
/// <see cref="SceneObject"/>, or a component that has been put on that root.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

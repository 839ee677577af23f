namespace Brookmere.Engine;

/// <summary>Data that scene objects share, such as meshes and clips: copying an object never copies it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}

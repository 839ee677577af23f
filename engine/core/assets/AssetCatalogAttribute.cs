namespace Brookmere.Engine;

/// <summary>Marks a static method without parameters that registers assets or loaders. It runs once, before the first load.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetCatalogAttribute : Attribute;

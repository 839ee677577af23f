namespace Brookmere.Engine;

/// <summary>In a copy of the object, this field keeps the value that the constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

namespace Brookmere.Game;

/// <summary>What a label says: an entry of the string table, or a literal for numbers and for texts that code fills in.</summary>
public readonly record struct Words(eString id, string literal)
{
    public static implicit operator Words(eString id) => new(id, "");

    public static implicit operator Words(string literal) => new(eString.None, literal);
}

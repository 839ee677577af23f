namespace Brookmere.Game;

public class CardTable : Table<CardRow>
{
    public List<CardRow> getCardRows() => [.. rows];

    /// <summary>The table deals no hands; the card hand builds its own from <see cref="getCardRows"/>.</summary>
    public List<CardRow>? draw(eCardGenealogy genealogyType) => null;
}

namespace Gorvindle.Sandbox;

/// <summary>A configured table of amounts, as the game reads it: a row before each ';', its cells split by ','.</summary>
internal static class OfferTable
{
    /// <summary>The rows that have at least so many cells and a positive amount in fen in the given one.</summary>
    public static IEnumerable<(string[] Cells, long Fen)> Rows(JsonNode? table, int fenCell, int cellsAtLeast) =>
        from row in $"{table}".Split(';')
        let cells = row.Split(',')
        where cells.Length >= cellsAtLeast
        let fen = long.TryParse(cells[fenCell], out var amount) ? amount : 0
        where fen > 0
        select (cells, fen);
}

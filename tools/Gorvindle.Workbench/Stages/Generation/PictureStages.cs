namespace Gorvindle.Workbench;

/// <summary>Makes every fifth stage from a pixel picture.</summary>
internal static class PictureStages
{
    public static Draft Draw(Plan plan)
    {
        var picture = PixelPictures.All[plan.Number / 5 - 1];
        var (width, height) = (picture.Rows[0].Length, picture.Rows.Count);
        var draft = new Draft(picture.Name, width)
        {
            Colors = [.. picture.Colors.Select(color => $"{color.Key}={color.Value}")],
        };
        for (var row = 0; row < height; row++)
        {
            foreach (var (x, letter) in picture.Rows[row].Index().Where(cell => cell.Item != '.'))
            {
                draft.Pieces[(x, draft.TopRow - row)] =
                    new Piece(eChessType.eNormal) { Color = letter };
            }
        }

        // Only the outline is tough: a brick of one hit point shows no number, which keeps the picture clear.
        foreach (var cell in draft.Pieces.Keys.Where(cell => draft.Neighbours(cell.X, cell.Y) < 4).ToList())
        {
            draft.Pieces[cell] = draft.Pieces[cell] with { Weight = 1 };
        }

        return draft;
    }
}

/*
 * Packs a drawn picture and its pieces into one image, with a slicing file and a JSON table for
 * each level. Shelve first gives each piece a place below the picture, and the sheet is then sized
 * to hold them. For each piece the surrounding original is copied in and the changed pixels are
 * laid over it, in that order. Sizes are in picture pixels until InSheetPixels multiplies them by
 * the density.
 */
using System.Text.Json;
using SkiaSharp;
using Tessel.Engine;

namespace Tessel.Bake;

/// <summary>What the game loads: one sheet with the picture and its pieces, and each level's rectangles.</summary>
static class PictureSheet
{
    /// <summary>Each sprite is ringed with the pixels that really surround it, so filtering never reads a stranger.</summary>
    const int Padding = 2;
    const int SheetWidth = Scene.Width + Padding;
    const uint OpaqueBlack = 0xFF000000;

    public static IEnumerable<BakedFile> Files(string number, Picture picture)
    {
        // Grouping keeps the order of the pieces, and both the sprite names and the tables are
        // made from these groups, so sprite 007_e_0 and the first entry of 007_e.json are the same
        // piece.
        var levels = picture.Pieces.GroupBy(piece => $"{number}_{piece.Difference.Level.Letter}").ToList();
        var named = levels.SelectMany(level => level.Select((piece, index) => (Name: $"{level.Key}_{index}", Piece: piece)));
        var placed = Shelve(named.OrderByDescending(sprite => CellOf(sprite.Piece).Height));

        // A cell too wide for a row still gets one to itself, so the sheet may have to grow: a
        // slice ending at x 513 makes it 515 wide. Max needs at least one piece.
        int width = Math.Max(SheetWidth, placed.Max(sprite => sprite.Slice.X + sprite.Slice.Width) + Padding);
        int height = placed.Max(sprite => sprite.Slice.Y + sprite.Slice.Height) + Padding;
        var sheet = new Raster(width * Studio.Density, height * Studio.Density);
        Array.Fill(sheet.Pixels, OpaqueBlack);
        CopyExtending(picture.Original, new SKRectI(0, 0, Scene.Width + Padding, Scene.Height + Padding), sheet, SKPointI.Empty);
        foreach (var (slice, piece) in placed)
        {
            var cell = CellOf(piece);
            // Adding the cell's corner and taking away the rectangle's undoes the offset made in
            // Shelve, so the copy starts at the cell's place in its row.
            CopyExtending(picture.Original, cell, sheet, new SKPointI(slice.X, slice.Y) + cell.Location - piece.Rect.Location);
            // The slice covers the piece with its margin, so the change itself starts 2 px further
            // in: a slice at x 40 has its change at x 42.
            var onSheet = SKRectI.Create(new(slice.X + Piece.Margin, slice.Y + Piece.Margin), piece.Change.Size);
            (piece with { Change = onSheet }).LayOn(sheet);
        }

        SheetFile.Slice[] slices =
            [new($"{number}_o", 0, 0, Scene.Width, Scene.Height), .. placed.Select(sprite => sprite.Slice)];
        var slicing = new SheetFile($"{number}.webp", width, height, Studio.Density, slices);
        yield return File(number, slicing.Picture, sheet.ToLosslessWebp());
        yield return File(number, number + SheetFile.Extension, slicing.ToBytes());
        foreach (var level in levels)
        {
            // The rectangles include the margin, as the slices do: a change 10 px wide is listed
            // as 14.
            var list = level.Select(piece => piece.Rect)
                .Select(rect => new { w = rect.Width, h = rect.Height, x = rect.Left, y = rect.Top });
            byte[] table = JsonSerializer.SerializeToUtf8Bytes(new { filename = level.Key, list });
            yield return File(number, $"{level.Key}.json", table);
        }
    }

    static BakedFile File(string number, string name, byte[] bytes) => BakedFile.Resource($"map_files/{number}/{name}", bytes);

    /// <summary>Sets the pieces, tallest first, in rows under the picture.</summary>
    static List<(SheetFile.Slice Slice, Piece Piece)> Shelve(IEnumerable<(string Name, Piece Piece)> sprites)
    {
        var placed = new List<(SheetFile.Slice, Piece)>();
        // Starting with a full row makes the first piece open a new one, at y 348, just under the
        // picture and its padding.
        int x = SheetWidth, top = 0, bottom = Scene.Height + Padding;
        foreach (var (name, piece) in sprites)
        {
            var cell = CellOf(piece);
            // The first cell of a row sets its height, which holds only because no later cell is
            // taller.
            if (x + cell.Width > SheetWidth)
                (x, top, bottom) = (0, bottom, bottom + cell.Height);
            var corner = new SKPointI(x, top) + piece.Rect.Location - cell.Location;
            placed.Add((new(name, corner.X, corner.Y, piece.Rect.Width, piece.Rect.Height), piece));
            x += cell.Width;
        }
        return placed;
    }

    /// <summary>What the game cuts out to draw the piece, as an area of the picture.</summary>
    static SKRectI CellOf(Piece piece)
    {
        var cell = Sprite.WithRim(new(piece.Rect.Left, piece.Rect.Top, piece.Rect.Width, piece.Rect.Height));
        return SKRectI.Round(SKRect.Create(cell.X, cell.Y, cell.Width, cell.Height));
    }

    /// <summary>Copies an area given in picture pixels; beyond the picture's edge, the edge is repeated.</summary>
    static void CopyExtending(Raster picture, SKRectI area, Raster sheet, SKPointI at)
    {
        var (from, to) = (Piece.InSheetPixels(area), Piece.InSheetPixels(SKRectI.Create(at, area.Size)));
        for (int y = 0; y < from.Height; y++)
        {
            // Only the reading side is clamped: row -1 of the picture gives row 0 again, but the
            // target must lie wholly on the sheet.
            var source = picture.Row(Math.Clamp(from.Top + y, 0, picture.Height - 1));
            var target = sheet.Row(to.Top + y);
            for (int x = 0; x < from.Width; x++)
                target[to.Left + x] = source[Math.Clamp(from.Left + x, 0, picture.Width - 1)];
        }
    }
}

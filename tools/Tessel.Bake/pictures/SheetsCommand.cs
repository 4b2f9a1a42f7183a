/*
 * Draws chosen pictures to PNG files for an artist to look at, once plain and once with every
 * piece laid on, and then checks them against the picture rules. Create builds the command, and
 * its action picks the sources, draws each one and writes the files. Outline is used only on
 * request and marks the pieces on the second image. The images are written before the rules are
 * applied, so a picture that breaks them can still be looked at.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tessel.Bake;

static class SheetsCommand
{
    const float LabelSize = 9;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Gets NNN.png and NNN-all.png (every piece laid)." };
        var numbers = new Argument<int[]>("NNN") { Description = "The pictures to draw; all of them if none is named." };
        var outline = new Option<bool>("--outline") { Description = "Outlines each piece in NNN-all.png, with its line number." };
        var command = new Command("sheets", "Draws pictures with and without their pieces, and says which rules they break.")
        {
            folder, numbers, outline,
        };
        command.SetAction(line =>
        {
            var workspace = Workspace.Find();
            var studio = new Studio(workspace);
            // Numbers are padded to match the file names: 7 becomes 007, while 1234 stays as it
            // is.
            string[] wanted = [.. (line.GetValue(numbers) ?? []).Select(number => $"{number:000}")];
            var sources = PictureStep.Sources(workspace)
                .Where(path => wanted.Length == 0 || wanted.Contains(PictureStep.NumberOf(path)))
                .ToArray();
            // One unknown number ends the command with exit code 1 before anything is drawn, and
            // only the first is named.
            if (wanted.Except(sources.Select(PictureStep.NumberOf)).FirstOrDefault() is { } missing)
            {
                Console.WriteLine($"There is no assets/pictures/{missing}-some-title.svg.");
                return 1;
            }

            return Mistakes.Report(sources, path =>
            {
                var picture = Picture.Draw(new Scene(studio, studio.Load(path)));
                var all = picture.WithEveryPiece();
                // The outline goes on the copy made by WithEveryPiece, so the plain image stays
                // unmarked.
                if (line.GetValue(outline))
                    all.Draw(canvas => Outline(canvas, picture, new ArtFonts(workspace).Latin));

                string stem = Path.Combine(Path.GetFullPath(line.GetRequiredValue(folder)), PictureStep.NumberOf(path));
                ContentFolder.Write($"{stem}.png", picture.Original.ToPng());
                ContentFolder.Write($"{stem}-all.png", all.ToPng());
                Console.WriteLine($"{stem}.png");
                SourceException.ThrowIfAny(PictureRules.Breaches(picture));
            });
        });
        return command;
    }

    static void Outline(SKCanvas canvas, Picture picture, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, LabelSize);
        using var halo = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 2 };
        using var ink = new SKPaint { IsAntialias = true, StrokeWidth = 1 };
        // From here on, picture pixels can be used as they are, though the image is finer.
        canvas.Scale(Studio.Density);
        foreach (var piece in picture.Pieces.Where(piece => !piece.Change.IsEmpty))
        {
            var level = piece.Difference.Level;
            ink.Color = level == Level.Easy ? SKColors.Green : level == Level.Hard ? SKColors.Blue : SKColors.Red;
            // Text is placed by its baseline, so the label's size is added to bring it down inside
            // the rectangle.
            var corner = new SKPoint(piece.Rect.Left + 2, piece.Rect.Top + LabelSize);
            // The white halo goes first and is wider, leaving a light edge round the colour on any
            // background. The ink is stroked for the rectangle and filled for the number, so it is
            // switched each time.
            foreach (var paint in new[] { halo, ink })
            {
                ink.IsStroke = true;
                canvas.DrawRect(piece.Rect, paint);
                ink.IsStroke = false;
                canvas.DrawText($"{piece.Difference.Line}", corner, SKTextAlign.Left, font, paint);
            }
        }
    }
}

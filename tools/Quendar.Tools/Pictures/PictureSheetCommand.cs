/*
 * Draws the chosen pictures in rows on one PNG, each in a cell with its name below it. Run settles
 * the names, then the cell, then the rows, and creates the canvas last because its height depends
 * on the number of rows. The exit code is 1 when the library lists pictures as missing.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>Draws pictures side by side with their names, to be looked over.</summary>
internal sealed class PictureSheetCommand : ICommand
{
    private const int SheetWidth = 1600;
    private const int Margin = 14;
    private const int CaptionHeight = 24;

    public string Name => "picture-sheet";

    public string Usage => "--out FILE.png [--match REGEX] [--size PIXELS]  draw a contact sheet of the pictures";

    public int Run(Arguments arguments)
    {
        var output = arguments.Required("out");
        var library = new PictureLibrary(PicturesCommand.Folder);
        // Without a pattern the regex is empty and matches every name.
        var names = library.Names.Where(name => Regex.IsMatch(name, arguments.Text("match") ?? "")).ToList();
        if (names.Count == 0)
            throw new UsageException("no picture matches");

        // At the upper limit of 1572 a cell is 1600 wide and one still fits a row; anything larger
        // would give rows of zero cells, which Chunk refuses. The default of 84 gives cells of 112
        // by 122, 14 to a row.
        var size = Math.Clamp(arguments.Number("size", 84), 8, SheetWidth - 2 * Margin);
        var cell = new SKSizeI(size + 2 * Margin, size + Margin + CaptionHeight);
        var rows = names.Chunk(SheetWidth / cell.Width).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, rows.Count * cell.Height));
        surface.Canvas.Clear(new SKColor(0x13, 0x1f, 0x33));
        foreach (var (row, rowNames) in rows.Index())
        {
            foreach (var (column, name) in rowNames.Index())
            {
                var box = SKRect.Create(column * cell.Width + Margin, row * cell.Height + Margin, size, size);
                library.Find(name)?.Draw(surface.Canvas, box);
                Caption(surface.Canvas, name, box);
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(output, png.ToArray());
        Console.WriteLine($"{names.Count} pictures, {library.Missing.Count} missing {string.Join(' ', library.Missing)}");
        return library.Missing.Count == 0 ? 0 : 1;
    }

    private static void Caption(SKCanvas canvas, string name, SKRect box)
    {
        using var typeface = SKTypeface.FromFile(AssetFolder.PathOf("fonts", "NotoSans-Regular.ttf"));
        using var font = new SKFont(typeface, 12);
        using var paint = new SKPaint { Color = SKColors.White };
        // A name may be 21 wider than its picture, less than the 28 of the two margins, so
        // neighbours stay apart. At size 84, a name 140 wide is squeezed to 105 / 140 = 0.75.
        font.ScaleX = Math.Min(1, (box.Width + 1.5f * Margin) / font.MeasureText(name));
        canvas.DrawText(name, box.MidX, box.Bottom + 16, SKTextAlign.Center, font, paint);
    }
}

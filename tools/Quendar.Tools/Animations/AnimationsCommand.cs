/*
 * Renders the looping scenes to WebP sheets and writes a JSON index that tells how each sheet is
 * divided. Run collects the scenes, draws the chosen ones in parallel, each on its own surface,
 * and then writes the index. Within a sheet, every frame gets its own cell and its own Easel,
 * whose time decides where the cels stand.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>Draws every animated scene into a sheet of frames and writes the sheets' index.</summary>
internal sealed class AnimationsCommand : ICommand
{
    private const int FrameSize = 400;
    private const int Columns = 6;
    private const int Rows = 4;
    private const int Frames = Columns * Rows;
    private const int DissolveFrames = 2;
    private const double FrameLength = 0.11;
    private const int Quality = 82;

    public string Name => "animations";

    public string Usage => "--packages NODE_MODULES [--out DIR] [--only TEXT]  draw the animation sheets";

    public int Run(Arguments arguments)
    {
        var outlines = new Outlines(new IconSet(arguments.Required("packages"), "game-icons"));
        var folder = Directory.CreateDirectory(arguments.Text("out") ?? Path.Combine("assets", "animations")).FullName;
        var only = arguments.Text("only") ?? "";

        // A look-up takes the first name that contains its text, so a short name must precede any that contains it.
        var scenes = WarScenes.All.Concat(SpyScenes.All).Concat(DiplomacyScenes.All).Concat(OccasionScenes.All)
            .OrderBy(scene => scene.Name.Length).ThenBy(scene => scene.Name, StringComparer.Ordinal).ToList();

        // The --only text limits which sheets are drawn; the index below still lists every scene,
        // so a partial run does not shorten it.
        Parallel.ForEach(scenes.Where(scene => scene.Name.Contains(only)), scene => WriteSheet(scene, outlines, folder));

        var index = scenes.Select(scene => JsonSerializer.Serialize(new GifData(scene.FileName, Columns, Rows, 0, FrameLength)));
        File.WriteAllText(Path.Combine(folder, GifDataContainer.IndexFile), $"[\n  {string.Join(",\n  ", index)}\n]\n");
        return 0;
    }

    private static void WriteSheet(AnimatedScene scene, Outlines outlines, string folder)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * FrameSize, Rows * FrameSize));
        for (var frame = 0; frame < Frames; frame++)
        {
            using var restore = new SKAutoCanvasRestore(sheet.Canvas);
            // Frames fill the sheet row by row: frame 8 goes to column 2 of row 1, at pixel (800,
            // 400).
            sheet.Canvas.Translate(frame % Columns * FrameSize, frame / Columns * FrameSize);
            // Cels may reach beyond the stage, and without the clip they would spill into
            // neighbouring frames. Both the shift and the clip are in pixels, so they come before
            // the scale to stage units.
            sheet.Canvas.ClipRect(SKRect.Create(FrameSize, FrameSize));
            sheet.Canvas.Scale(FrameSize / 100f);
            // Time runs from 0 to 23/24 and stops short of 1, which would repeat the first frame.
            DrawFrame(scene, new Easel(sheet.Canvas, outlines, (double)frame / Frames), Frames - frame);
        }

        using var image = sheet.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Webp, Quality);
        File.WriteAllBytes(Path.Combine(folder, scene.FileName), data.ToArray());
    }

    /// <summary>The last frames dissolve into the moment before the story starts, so the loop has no jump.</summary>
    private static void DrawFrame(AnimatedScene scene, Easel easel, int framesLeft)
    {
        var picture = Stagecraft.Group(scene.Cels);
        picture.Draw(easel);
        // With two frames left the opening is laid over at 1/3, with one left at 2/3, and the next
        // frame is the opening itself. Time - 1 is just below 0, where timed motions have not
        // begun and whole cycles join up.
        if (framesLeft <= DissolveFrames)
            picture.Faint(1 - framesLeft / (DissolveFrames + 1.0)).Draw(easel with { Time = easel.Time - 1 });
    }
}

using SkiaSharp;
using Topten.RichTextKit;

namespace Quendar.Engine;

// The geometry that editing needs. Every index is a position in Text, from 0 to its length.
public sealed partial class TextLayout
{
    /// <summary>The caret before a character, as a rectangle with no width.</summary>
    public SKRect CaretAt(int index)
    {
        if (index >= Text.Length && LineCount > block.Lines.Count)
            return LineSpan(LineCount - 1, Width * Style.SpareToTheLeft, Width * Style.SpareToTheLeft);
        var caret = block.GetCaretInfo(new CaretPosition(CodePointOf(index)));
        var x = caret.CaretXCoord + ShiftOf(block.Lines[caret.LineIndex]);
        return LineSpan(caret.LineIndex, x, x);
    }

    /// <summary>The caret position nearest to a point, which may lie outside the text.</summary>
    public int IndexAt(SKPoint point)
    {
        var lineIndex = Math.Clamp((int)(point.Y / Style.LineHeight), 0, LineCount - 1);
        if (lineIndex >= block.Lines.Count)
            return Text.Length;
        var line = block.Lines[lineIndex];
        var codePoint = line.HitTest(point.X - ShiftOf(line)).ClosestCodePointIndex;
        return Text.EnumerateRunes().Take(codePoint).Sum(rune => rune.Utf16SequenceLength);
    }

    /// <summary>What to highlight between two positions, in either order. Mixed directions give several to a line.</summary>
    public IEnumerable<SKRect> SelectionRectangles(int from, int to)
    {
        var (start, end) = (CodePointOf(Math.Min(from, to)), CodePointOf(Math.Max(from, to)));
        foreach (var (index, line) in block.Lines.Index())
        {
            var shift = ShiftOf(line);
            foreach (var run in line.Runs.Where(run => Math.Max(start, run.Start) < Math.Min(end, run.End)))
            {
                var first = run.GetXCoordOfCodePointIndex(Math.Max(start, run.Start)) + shift;
                var last = run.GetXCoordOfCodePointIndex(Math.Min(end, run.End)) + shift;
                yield return LineSpan(index, Math.Min(first, last), Math.Max(first, last));
            }
        }
    }

    private int CodePointOf(int index) => Text[..Math.Clamp(index, 0, Text.Length)].EnumerateRunes().Count();

    private SKRect LineSpan(int line, float left, float right) =>
        new(left, line * Style.LineHeight, right, (line + 1) * Style.LineHeight);
}

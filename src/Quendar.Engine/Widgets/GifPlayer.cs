using SkiaSharp;

namespace Quendar.Engine;

/// <summary>
/// Loops over an animation sheet, as large as fits its box. A decoded sheet takes some 15 MB, so the player holds one only
/// while it is on show, and starts from the first frame when it is shown again.
/// </summary>
public sealed class GifPlayer(GifDataContainer gifDataContainer) : Widget
{
    private const float NaturalSize = 400;

    private Stage? playingOn;
    private SKImage? texture;
    private double playedSeconds;

    public GifPlayer()
        : this(GifDataContainer.Shipped)
    {
    }

    /// <summary>The sheet to play; with none the player shows nothing.</summary>
    public GifData? gifData
    {
        get;
        set
        {
            if (field != value)
                Stop();
            SetAndRedraw(ref field, value);
        }
    }

    public float CornerRadius { get; set => SetAndRedraw(ref field, value); } = 10;

    internal bool HoldsSheet => texture is not null;

    private int CurrentFrame =>
        gifData is { FrameCount: > 0 } sheet ? (int)(playedSeconds / sheet.frameLength % sheet.FrameCount) : 0;

    /// <summary>Plays the first sheet whose name contains the given one, or nothing if there is none.</summary>
    public void loadGifPath(string animationName) => gifData = gifDataContainer.Find(animationName);

    protected internal override void Update(TimeSpan elapsed)
    {
        if (playingOn is null)
        {
            Start();
            return;
        }

        var shown = CurrentFrame;
        playedSeconds += elapsed.TotalSeconds;
        if (CurrentFrame != shown && IsInView)
            Invalidate();
    }

    protected override SKSize MeasureContent(float maxWidth) =>
        new(Math.Min(maxWidth, NaturalSize), Math.Min(maxWidth, NaturalSize));

    protected override void Draw(SKCanvas canvas)
    {
        if (playingOn is null)
            Start();
        if (texture is null || gifData is null)
            return;

        var cell = gifData.Cell(CurrentFrame, texture.Info.Size);
        var box = Content.AspectFit(cell.Size);
        // Lossy compression and smooth scaling both smear a little of the neighbouring cells over the edge.
        cell.Inflate(-2, -2);
        using var corners = new SKRoundRect(box, CornerRadius);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(corners, antialias: true);
        canvas.DrawImage(texture, cell, box, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void Start()
    {
        if (gifData is not { FrameCount: > 0 } || Stage is null)
            return;
        texture = gifDataContainer.Decode(gifData);
        playingOn = Stage;
        playingOn.Ticked += StopIfHidden;
    }

    // A hidden or removed widget gets no updates, so the stage's own clock has to notice.
    private void StopIfHidden(TimeSpan elapsed)
    {
        if (Stage != playingOn || Lineage().Any(widget => !widget.Visible))
            Stop();
    }

    private void Stop()
    {
        playingOn?.Ticked -= StopIfHidden;
        texture?.Dispose();
        (playingOn, texture, playedSeconds) = (null, null, 0);
    }
}

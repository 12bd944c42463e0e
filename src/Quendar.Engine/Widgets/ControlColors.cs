using SkiaSharp;

namespace Quendar.Engine;

/// <summary>The colours of a bar, slider or switch: its empty part, its filled part and its handle.</summary>
public readonly record struct ControlColors(SKColor Track, SKColor Fill, SKColor Knob);

/*
 * Stands in for the desktop by keeping a stage's requests in memory, where the caller can read
 * them back or set the state beforehand.
 */
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A host with no desktop behind it, which only notes what it was asked.</summary>
public sealed class HeadlessHost : IStageHost
{
    public string Clipboard { get; set; } = "";

    public bool IsFullScreen { get; set; }

    public bool IsTakingText { get; private set; }

    public PointerShape PointerShape { get; private set; }

    /// <summary>
    /// Only a value to report: Speak adds to the list even when this is false.
    /// </summary>
    public bool CanSpeak { get; set; } = true;

    public List<string> Spoken { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>
    /// The area is dropped, so a repeated call for a moved field changes nothing.
    /// </summary>
    public void StartTextInput(SKRectI area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    public void SetPointerShape(PointerShape shape) => PointerShape = shape;

    public void Speak(string text) => Spoken.Add(text);

    public bool OpenLink(string url)
    {
        OpenedLinks.Add(url);
        // Never false, whatever the address.
        return true;
    }

    /// <summary>
    /// Sets a flag that nothing here clears; the program runs on.
    /// </summary>
    public void Quit() => HasQuit = true;
}

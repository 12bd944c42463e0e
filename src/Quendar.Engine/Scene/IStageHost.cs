using SkiaSharp;

namespace Quendar.Engine;

/// <summary>What a stage needs from the desktop around it.</summary>
public interface IStageHost
{
    string Clipboard { get; set; }

    bool IsFullScreen { get; set; }

    /// <summary>Asks for typed text, with an input method's window near this area of the surface, in pixels.</summary>
    void StartTextInput(SKRectI area);

    void StopTextInput();

    void SetPointerShape(PointerShape shape);

    /// <summary>Whether the system has a way to speak at all.</summary>
    bool CanSpeak { get; }

    /// <summary>Says the text aloud, cutting short whatever was being said.</summary>
    void Speak(string text);

    /// <summary>Opens a web or mail address in the player's own program for it.</summary>
    /// <returns>False if nothing could open it.</returns>
    bool OpenLink(string url);

    /// <summary>Ends the program as closing the window does.</summary>
    void Quit();
}

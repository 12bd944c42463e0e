using System.ComponentModel;
using System.Diagnostics;

namespace Quendar.Core;

/// <summary>Opens web pages and mail in the programs the player has chosen for them.</summary>
public static class SystemOpener
{
    /// <summary>
    /// Hands a checked link to the operating system. Despite its name, UseShellExecute involves no command shell: the link
    /// goes to the desktop's opener as a single argument.
    /// </summary>
    public static Action<string> Launch { get; set; } =
        link => Process.Start(new ProcessStartInfo(link) { UseShellExecute = true })?.Dispose();

    /// <summary>Opens an http, https or mailto link. False if it is anything else, or if the system has no opener.</summary>
    public static bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Write("A link was not opened because it is neither a web nor a mail address.");
            return false;
        }

        try
        {
            Launch(uri.AbsoluteUri);
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Write($"A link could not be opened: {error.Message}");
            return false;
        }
    }
}

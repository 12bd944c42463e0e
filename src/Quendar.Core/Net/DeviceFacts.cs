using System.Globalization;
using System.Runtime.InteropServices;

namespace Quendar.Core;

/// <summary>What the login and the registration tell the server of the machine. The window fills in the display.</summary>
public static class DeviceFacts
{
    public static int ScreenWidth { get; set; } = 1600;
    public static int ScreenHeight { get; set; } = 900;
    public static int RefreshRate { get; set; } = 60;

    /// <summary>The display's resolution in the form "1600 x 900 @ 60Hz".</summary>
    public static string ScreenSize =>
        string.Create(CultureInfo.InvariantCulture, $"{ScreenWidth} x {ScreenHeight} @ {RefreshRate}Hz");

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The kind of device, as the server counts them.</summary>
    public const string DeviceType = "4";
}

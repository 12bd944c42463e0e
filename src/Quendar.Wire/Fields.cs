namespace Quendar.Wire;

/// <summary>The form fields that every request shares, and the answer's top-level keys.</summary>
public static class Fields
{
    public const string DeviceUniqueID = "deviceUniqueID";
    public const string CSecretKey = "cSecretKey";
    public const string ExternalUserID = "externalUserID";
    public const string ExternalType = "externalType";

    public const string Success = "success";
    public const string User = "user";
    public const string Data = "data";

    /// <summary>The client's version, sent by the login and the registration and answered by the version check.</summary>
    public const string GameVersion = "3.7.2";
}

using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Microsoft.Extensions.Options;

namespace Quendar.Server;

/// <summary>
/// Reads the server's settings and stops the start at the first one that is unknown, missing or wrong, with one line that
/// names it; a wrong value would otherwise surface only at the first request that needs it.
/// </summary>
public static class SettingsCheck
{
    public const string Section = "Server";

    internal const string Missing = "is missing";
    internal const string AtLeast = "must be at least {1}";

    /// <exception cref="OptionsValidationException">A setting is unknown, unreadable, missing or out of bounds.</exception>
    public static ServerSettings Read(IConfiguration configuration)
    {
        var section = configuration.GetSection(Section);
        RefuseUnknown(section, typeof(ServerSettings));
        ServerSettings settings;
        try
        {
            settings = section.Get<ServerSettings>() ?? new ServerSettings();
        }
        catch (InvalidOperationException unreadable)
        {
            // The binder names the setting and the type it wanted ("… at 'Server:Limits:PasswordQueue' to type 'System.Int32'").
            throw Stop(unreadable.Message);
        }
        Check(settings, Section);
        Check(settings.Limits, $"{Section}:{nameof(ServerSettings.Limits)}");
        Check(settings.Smtp, $"{Section}:{nameof(ServerSettings.Smtp)}");
        return settings;
    }

    // A misspelt name binds to nothing and leaves the default in place, which is worse than stopping.
    private static void RefuseUnknown(IConfigurationSection section, Type type)
    {
        foreach (var child in section.GetChildren())
        {
            var property = type.GetProperty(child.Key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            if (property is not { CanWrite: true })
                throw Stop($"The setting {child.Path} is none that the server knows.");
            // A section of settings of its own is checked in turn; a list or a map holds keys of its own.
            if (property.PropertyType.IsClass && !typeof(System.Collections.IEnumerable).IsAssignableFrom(property.PropertyType))
                RefuseUnknown(child, property.PropertyType);
        }
    }

    private static void Check(object settings, string path)
    {
        var results = new List<ValidationResult>();
        if (Validator.TryValidateObject(settings, new ValidationContext(settings), results, validateAllProperties: true))
            return;
        var first = results[0];
        throw Stop($"The setting {path}:{first.MemberNames.FirstOrDefault()} {first.ErrorMessage}.");
    }

    private static OptionsValidationException Stop(string line) => new(Section, typeof(ServerSettings), [line]);
}

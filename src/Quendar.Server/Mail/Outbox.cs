using MimeKit;

namespace Quendar.Server;

/// <summary>
/// Keeps each mail as an .eml file in a folder, for a person or a program to take from there. A file appears whole or
/// not at all, and only the server's user may read it, since mails carry codes and passwords.
/// </summary>
public sealed class Outbox(string folder, string from) : IMailer
{
    public string Folder => folder;

    public async Task Send(MailNote note, CancellationToken cancel = default)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var message = Mails.Build(from, note);
        var name = $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}-{Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(6))}";
        var temporary = Path.Combine(folder, name + ".tmp");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        await using (var file = new FileStream(temporary, options))
        {
            await message.WriteToAsync(FormatOptions.Default, file, cancel);
            await file.FlushAsync(cancel);
        }
        File.Move(temporary, Path.Combine(folder, name + ".eml"));
    }
}

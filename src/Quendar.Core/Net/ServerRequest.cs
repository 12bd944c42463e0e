using System.Globalization;

namespace Quendar.Core;

/// <summary>
/// One request to the game server. Its form is taken from the context when it is sent; its answer is read whole, away
/// from the main thread, into a change that <see cref="ServerRequests.Pump"/> then applies in one step. An answer that
/// does not read whole changes nothing and counts as a failed request.
/// </summary>
public abstract class ServerRequest
{
    public abstract Script Script { get; }

    /// <summary>Whether a failure raises <see cref="Kelvra_Handler.serverCallErrorCheck"/>.</summary>
    public virtual bool RaisesErrorFlag => true;

    /// <summary>Whether the failure's log line begins with the script's name.</summary>
    public virtual bool NamesScriptInLog => false;

    /// <summary>Whether the form ends with "externalUserID" and "externalType"; the two steps of a lost password don't.</summary>
    protected virtual bool SendsExternalAccount => true;

    /// <summary>The request's own fields, between the common first and last ones, read from the context now.</summary>
    protected abstract IEnumerable<(string Name, string Value)> OwnFields(Kelvra_Handler game);

    /// <summary>Fields that follow the common last ones.</summary>
    protected virtual IEnumerable<(string Name, string Value)> TrailingFields(Kelvra_Handler game) => [];

    /// <summary>
    /// Reads the answer whole and returns what it changes. Runs away from the main thread, so it must not touch the
    /// context. Throws <see cref="AnswerFormatException"/> for an answer that can't be read.
    /// </summary>
    protected internal abstract Action<Kelvra_Handler> Read(AnswerRecord answer);

    /// <summary>Runs on the main thread when the request fails, after the log line and the error flag.</summary>
    protected internal virtual void Failed(Kelvra_Handler game)
    {
    }

    /// <summary>Runs on the main thread as the request is sent, before its form is built.</summary>
    protected internal virtual void Sending(Kelvra_Handler game)
    {
    }

    /// <summary>The whole form, in the order the server reads it.</summary>
    internal List<KeyValuePair<string, string>> Form(Kelvra_Handler game)
    {
        game.cSecretKey = MCrypt.bytesToHex(MCrypt.Encrypt(Deployment.Current.ClientKey));
        var form = new List<KeyValuePair<string, string>>
        {
            new(Fields.DeviceUniqueID, game.deviceUniqueID),
            new(Fields.CSecretKey, game.cSecretKey),
        };
        form.AddRange(OwnFields(game).Select(field => KeyValuePair.Create(field.Name, field.Value)));
        if (SendsExternalAccount)
        {
            form.Add(new(Fields.ExternalUserID, game.externalUserID));
            form.Add(new(Fields.ExternalType, Number(game.externalType)));
        }
        form.AddRange(TrailingFields(game).Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return form;
    }

    /// <summary>What the login and the registration tell of the game and the machine, in the order they send it.</summary>
    protected static IEnumerable<(string, string)> DeviceDescription() =>
    [
        Field(Fields.LangID, SaveManager.PlayerSettings.langID),
        Field(Fields.GameVersionNum, Fields.GameVersion),
        Field(Fields.ScreenHeight, DeviceFacts.ScreenHeight),
        Field(Fields.ScreenWidth, DeviceFacts.ScreenWidth),
        Field(Fields.ScreenSize, DeviceFacts.ScreenSize),
        Field(Fields.DeviceOperatingSystem, DeviceFacts.OperatingSystem),
        Field(Fields.DeviceType, DeviceFacts.DeviceType),
    ];

    /// <summary>An integer as the form carries it.</summary>
    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static (string, string) Field(string name, long value) => (name, Number(value));

    protected static (string, string) Field(string name, string? value) => (name, value ?? "");
}

namespace Quendar.Server;

/// <summary>
/// An uploaded game text with what the server needs to know of it: whether it is sound, what it says of its world, and
/// its hash. They take a pass over the whole text, so they are worked out from the form before the transaction opens.
/// </summary>
/// <param name="Facts">What the game says of its world; null for a text that is not a sound game.</param>
public sealed record PackedGame(string Text, Core.GameFacts? Facts, string Hash)
{
    public bool IsSound => Facts is not null;

    public static PackedGame Of(string text) => new(text, GamePacking.FactsOf(text), GamePacking.Hash(text));

    /// <summary>For a script's preparation: null for a form without a readable game, which the handler then refuses.</summary>
    public static object? FromForm(IFormCollection form) =>
        form.TryGetValue(Fields.GameData, out var values) && values.Count == 1 && values[0] is { Length: <= Limits.UploadBody } text
            ? Of(text)
            : null;

    /// <summary>The call's game, as its preparation found it, or worked out now.</summary>
    public static PackedGame In(ScriptCall call)
    {
        var text = call.Text(Fields.GameData, Limits.UploadBody);
        return call.Prepared is PackedGame prepared && ReferenceEquals(prepared.Text, text) ? prepared : Of(text);
    }
}

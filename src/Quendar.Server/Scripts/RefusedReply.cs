namespace Quendar.Server;

/// <summary>
/// Carries a refusal out of the transaction, so that it rolls back. A handler returns its refusals; a lookup that every
/// script of an area shares throws one with the script's own code (<c>?? throw RefusedReply.Of(code)</c>), so that the
/// refusal is written once, beside the lookup.
/// </summary>
public sealed class RefusedReply(Reply reply) : Exception
{
    public Reply Reply => reply;

    public static RefusedReply Of<TCode>(TCode code) where TCode : struct, Enum => new(Reply.Refused(code));
}

/*
 * Turns the refusal codes of the world scripts into messages for the player through one table that
 * all the answer enums share. A caller passes the answer it received to MessageOf, which looks it
 * up and returns null when there is no row. Null therefore means either success or a code the
 * table does not know, so a new refusal needs a row here or the caller gets no message for it.
 */
namespace Quendar.Core;

/// <summary>The message that the world screens show for each refusal of the world scripts.</summary>
public static class WorldRefusals
{
    /// <summary>
    /// Keys are boxed enum values, and their equality compares the enum type as well as the number.
    /// CreateWorldAnswer.Failed and DeleteWorldAnswer.Failed thus stay separate keys even if their
    /// numbers are equal, and a lookup needs the answer in its own enum type, not as an int. The
    /// initialiser assigns through the indexer, so a repeated key would not throw: the later row
    /// would silently replace the earlier one.
    /// </summary>
    private static readonly Dictionary<Enum, MessageCode> Messages = new()
    {
        [CreateWorldAnswer.TooManyWorlds] = MessageCode.TooManyWorldsCreated,
        [CreateWorldAnswer.Malformed] = MessageCode.AccountNotRecognised,
        [CreateWorldAnswer.Failed] = MessageCode.ServerFailed,
        [CreateWorldAnswer.BadSettings] = MessageCode.WorldNotCreated,
        [CreateWorldAnswer.NegativeReputation] = MessageCode.ReputationTooLow,

        [DeleteWorldAnswer.NoSuchWorld] = MessageCode.NotFoundOnServer,
        [DeleteWorldAnswer.NotTheCreator] = MessageCode.NotTheWorldsCreator,
        [DeleteWorldAnswer.Malformed] = MessageCode.AccountNotRecognised,
        [DeleteWorldAnswer.Failed] = MessageCode.ServerFailed,
        [DeleteWorldAnswer.AlreadyStarted] = MessageCode.WorldHasStarted,

        [JoinWorldAnswer.TooManyWorlds] = MessageCode.TooManyWorldsJoined,
        [JoinWorldAnswer.WrongPassword] = MessageCode.WrongWorldPassword,
        [JoinWorldAnswer.Full] = MessageCode.WorldIsFull,
        [JoinWorldAnswer.AlreadyStarted] = MessageCode.WorldHasStarted,
        [JoinWorldAnswer.AlreadyInWorld] = MessageCode.AlreadyInWorld,
        [JoinWorldAnswer.Malformed] = MessageCode.AccountNotRecognised,
        [JoinWorldAnswer.Failed] = MessageCode.ServerFailed,
        [JoinWorldAnswer.NoSuchWorld] = MessageCode.NotFoundOnServer,

        [LeaveWorldAnswer.CannotLeave] = MessageCode.CannotLeaveWorld,
        [LeaveWorldAnswer.Malformed] = MessageCode.AccountNotRecognised,
        [LeaveWorldAnswer.Failed] = MessageCode.ServerFailed,
        [LeaveWorldAnswer.NotInWorld] = MessageCode.NotFoundOnServer,

        [WorldKickAnswer.NoSuchWorld] = MessageCode.NotFoundOnServer,
        [WorldKickAnswer.NotTheCreator] = MessageCode.NotTheWorldsCreator,
        [WorldKickAnswer.Malformed] = MessageCode.AccountNotRecognised,
        [WorldKickAnswer.Failed] = MessageCode.ServerFailed,
        [WorldKickAnswer.AlreadyStarted] = MessageCode.WorldHasStarted,
        [WorldKickAnswer.NotInWorld] = MessageCode.NotFoundOnServer,

        [WorldSeatAnswer.NoSuchWorld] = MessageCode.NotFoundOnServer,
        [WorldSeatAnswer.NotInWorld] = MessageCode.NotFoundOnServer,
        [WorldSeatAnswer.Malformed] = MessageCode.AccountNotRecognised,
        [WorldSeatAnswer.Failed] = MessageCode.ServerFailed,
        [WorldSeatAnswer.AlreadyStarted] = MessageCode.WorldHasStarted,

        [WorldListAnswer.Malformed] = MessageCode.AccountNotRecognised,

        [MessageAnswer.NotDelivered] = MessageCode.MessageNotDelivered,
        [MessageAnswer.NoSuchWorld] = MessageCode.NotFoundOnServer,
        [MessageAnswer.Failed] = MessageCode.ServerFailed,
    };

    /// <summary>The message of a refusal; null for success and for a code that the script never answers.</summary>
    public static MessageCode? MessageOf(Enum answer) => Messages.TryGetValue(answer, out var message) ? message : null;
}

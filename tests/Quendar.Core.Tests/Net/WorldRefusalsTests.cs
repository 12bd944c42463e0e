/*
 * Pins the message numbers that WorldRefusals gives for the refusal codes of creating, deleting,
 * joining and leaving a world. It then walks through every value of all the answer enums and
 * demands a message for each, except the value 1, which must have none.
 */
namespace Quendar.Core.Tests;

public sealed class WorldRefusalsTests
{
    [Fact]
    public void The_refusals_that_the_screens_know_keep_their_messages_and_every_other_has_one()
    {
        // The arguments are the first and last code, both included: create codes 8 to 12 give 94,
        // 98, 99, 95 and 109 in that order.
        Assert.Equal([94, 98, 99, 95, 109], Codes<CreateWorldAnswer>(8, 12));
        Assert.Equal([96, 97, 98, 99], Codes<DeleteWorldAnswer>(2, 5));
        Assert.Equal([100, 101, 102, 103, 104, 98, 99], Codes<JoinWorldAnswer>(2, 8));
        Assert.Equal([105, 98, 99], Codes<LeaveWorldAnswer>(2, 4));

        Enum[] all =
        [
            .. Enum.GetValues<CreateWorldAnswer>().Cast<Enum>(), .. Enum.GetValues<DeleteWorldAnswer>().Cast<Enum>(),
            .. Enum.GetValues<JoinWorldAnswer>().Cast<Enum>(), .. Enum.GetValues<LeaveWorldAnswer>().Cast<Enum>(),
            .. Enum.GetValues<WorldKickAnswer>().Cast<Enum>(), .. Enum.GetValues<WorldSeatAnswer>().Cast<Enum>(),
            .. Enum.GetValues<WorldListAnswer>().Cast<Enum>(),
        ];
        // The comparison works both ways: a message on code 1 fails as well as a missing message
        // on any other code.
        foreach (var answer in all)
            Assert.True((Convert.ToInt32(answer) == 1) == (WorldRefusals.MessageOf(answer) is null), $"{answer.GetType().Name}.{answer}");
    }

    /// <summary>
    /// The detour through object unboxes an int as the enum, which works only while the enum's
    /// underlying type is int. A code without a message makes Value throw.
    /// </summary>
    private static int[] Codes<TAnswer>(int first, int last) where TAnswer : struct, Enum =>
        [.. Enumerable.Range(first, last - first + 1).Select(code => (int)WorldRefusals.MessageOf((TAnswer)(object)code)!.Value)];
}

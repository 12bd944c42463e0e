/*
 * Sends one version request through ServerWait against an HTTP handler written in the test, and
 * checks what the player sees when the answer, a failure or a time-out arrives. Each test sets the
 * static Deployment, Http and TimeOut values, opens a screen, sends with AskVersion and lets
 * AwaitServer bring the result back to that screen. The statics outlive a test, so they are read
 * when the instance is built and written back in Dispose.
 */
using System.Net;
using System.Text;
using Quendar.Wire;

namespace Quendar.Tests;

public sealed class ServerWaitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this reads the statics before the test body
    /// changes them.
    /// </summary>
    private readonly (Deployment, HttpClient?, TimeSpan) before = (Deployment.Current, ServerRequests.Http, ServerRequests.TimeOut);
    private readonly Driver driver = new();

    public void Dispose()
    {
        driver.Dispose();
        (Deployment.Current, ServerRequests.Http, ServerRequests.TimeOut) = before;
    }

    /// <summary>
    /// Both 42 and 4 are readable answers other than 1, but only 4 brings a message of its own; 42
    /// gets the general failure. A body that is not JSON is shown as if the server had not been
    /// reached.
    /// </summary>
    public static TheoryData<string?, MessageCode> Failures => new()
    {
        { null, MessageCode.ServerUnreachable },
        { """{"success": 42}""", MessageCode.ServerFailed },
        { """{"success": 4}""", MessageCode.WorldIsFull },
        { "not an answer", MessageCode.ServerUnreachable },
    };

    /// <param name="answer">What the server answers; null for a server that is not running.</param>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_or_an_answer_other_than_1_shows_its_message_and_returns_to_the_screen_that_waited(
        string? answer, MessageCode shown)
    {
        // With a game in progress Escape on a message would open the map; a server's message returns to the waiting screen.
        driver.StartGame();
        ServeAnswer(answer);
        var hub = driver.Open<showGameStartMultiPlayerScreenNew>();
        var refused = new List<int>();

        var wait = AskVersion(hub, answered: () => Assert.Fail("Only an answer of 1 goes on."), refused: refused.Add);
        Assert.True(wait.IsWaiting);
        driver.AwaitServer();

        Assert.False(wait.IsWaiting);
        Assert.Equal(shown, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        // The callback gets the number itself, and only for the body with 4; the other three cases
        // must leave the list empty.
        Assert.Equal(shown == MessageCode.WorldIsFull ? [4] : [], refused);
        driver.Press(Key.Escape);
        Assert.Same(hub, driver.Current);
        Assert.False(game.serverCallErrorCheck);
    }

    [Fact]
    public void A_request_that_is_never_answered_times_out_with_message_68()
    {
        ServerRequests.TimeOut = TimeSpan.FromMilliseconds(200);
        ServerRequests.Http = new HttpClient(new Answering(async token =>
        {
            // This delay ends only by cancellation, so the 200 ms time-out is what finishes the
            // request.
            await Task.Delay(Timeout.Infinite, token);
            return "";
        }));
        Deployment.Current = new() { ServerAddress = "http://127.0.0.1:9/" };
        var hub = driver.Open<showGameStartMultiPlayerScreenNew>();

        AskVersion(hub, answered: () => Assert.Fail("No answer came."));
        driver.AwaitServer();

        Assert.Equal(MessageCode.ServerUnreachable, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Click(Texts._close);
        Assert.Same(hub, driver.Current);
    }

    [Fact]
    public void An_answer_of_1_goes_on_and_leaving_the_screen_ends_the_wait()
    {
        ServeAnswer("""{"success": 1, "gameVersion": "3.7.2"}""");
        var hub = driver.Open<showGameStartMultiPlayerScreenNew>();
        var answers = 0;

        AskVersion(hub, answered: () => answers++);
        driver.AwaitServer();
        Assert.Equal((1, "3.7.2"), (answers, game.gameVersion));
        Assert.Same(hub, driver.Current);

        // The handler would answer 1 again, so the count staying at 1 shows that opening another
        // screen dropped the callback.
        var left = AskVersion(hub, answered: () => answers++);
        driver.Open<showGameStartScreen>();
        driver.AwaitServer();
        Assert.Equal(1, answers);
        Assert.False(left.IsWaiting);
        Assert.IsType<showGameStartScreen>(driver.Current);
    }

    /// <summary>
    /// The status is passed as a ref accessor, which gives ServerWait the field itself and not a
    /// copy of its number.
    /// </summary>
    private static ServerWait AskVersion(Screen screen, Action answered, Action<int>? refused = null) =>
        ServerWait.Send(screen, new ServerAsk(game.GetGameVersionData, game => ref game.gameVersionStatus)
        {
            Answered = answered,
            Refusals = ServerWait.RefusalsOf<JoinWorldAnswer>(),
            Refused = refused,
        });

    /// <summary>A server that answers every request with this body; with none, a port where no server listens.</summary>
    private static void ServeAnswer(string? body)
    {
        // The address counts only when the body is null; otherwise the handler answers and no
        // connection is made.
        Deployment.Current = new() { ServerAddress = "http://127.0.0.1:9/" };
        ServerRequests.Http = body is null ? null : new HttpClient(new Answering(_ => Task.FromResult(body)));
    }

    private sealed class Answering(Func<CancellationToken, Task<string>> body) : HttpMessageHandler
    {
        /// <summary>
        /// The status is 200 for every body, so a case differs only by its text. A cancelled token
        /// surfaces through the awaited body.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            new(HttpStatusCode.OK) { Content = new StringContent(await body(token), Encoding.UTF8, "application/json") };
    }
}

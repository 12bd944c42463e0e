namespace Quendar.Tests;

/// <summary>
/// Tests that drive the online screens against a real server of their own on loopback, with the game's settings, HTTP
/// client and time-out put back as they were once each test is done.
/// </summary>
public abstract class ServerDrivenTests : IAsyncLifetime
{
    private readonly (Deployment, HttpClient?, TimeSpan) before = (Deployment.Current, ServerRequests.Http, ServerRequests.TimeOut);

    protected TestServer server = null!;
    protected Driver driver = null!;

    public async Task InitializeAsync()
    {
        server = await TestServer.Start();
        driver = new Driver();
        Deployment.Current = server.Deployment;
        ServerRequests.TimeOut = TimeSpan.FromSeconds(10);
        Begin();
    }

    public async Task DisposeAsync()
    {
        driver.Dispose();
        await server.DisposeAsync();
        (Deployment.Current, ServerRequests.Http, ServerRequests.TimeOut) = before;
    }

    /// <summary>What a test class does before each of its tests, once the server stands.</summary>
    protected virtual void Begin()
    {
    }
}

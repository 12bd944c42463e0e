namespace Quendar.Core.Tests;

/// <summary>Puts a deployment of known keys in place for a test, and the shipped one back after it.</summary>
public sealed class KnownKeys : IDisposable
{
    private readonly Deployment shipped = Deployment.Current;

    public KnownKeys() => Deployment.Current = new()
    {
        ClientKey = "ABCDEF123456",
        SecretKey = "0123456789abcdef",
        IV = "fedcba9876543210",
        ServerPassword = "test-secret",
        AnswerIV = "000102030405060708090a0b0c0d0e0f",
    };

    public void Dispose() => Deployment.Current = shipped;
}

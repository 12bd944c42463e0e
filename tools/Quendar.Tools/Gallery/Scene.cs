namespace Quendar.Tools;

/// <summary>One picture of the gallery: a screen, and how a freshly started game gets there.</summary>
internal sealed record Scene(Type Screen, string Name, Action<Driver> Play)
{
    /// <summary>A scene named after its screen.</summary>
    /// <param name="arrange">Sets up a realistic state. If that does not end on the screen, the screen is opened.</param>
    public static Scene Of<T>(Action<Driver>? arrange = null)
        where T : Screen, new() => new(typeof(T), typeof(T).Name, driver =>
        {
            var start = driver.Current;
            arrange?.Invoke(driver);
            if (driver.Current is not T || driver.Current == start)
                driver.Open<T>();
        });

    /// <summary>A further picture of a screen, in another state.</summary>
    public static Scene Of<T>(string variant, Action<Driver> arrange)
        where T : Screen, new() => Of<T>(arrange) with { Name = $"{typeof(T).Name}-{variant}" };
}

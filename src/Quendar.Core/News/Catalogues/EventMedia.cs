namespace Quendar.Core;

/// <summary>The sound and the animation that report one event.</summary>
internal sealed record EventMedia(string Sound, string Animation)
{
    public static readonly EventMedia NoNews = new(Core.Sound.NoNews, Animations.NoNews);

    /// <summary>Most events have one name for both.</summary>
    public static EventMedia Named(string name) => new(name + ".ogg", name + "_l");
}

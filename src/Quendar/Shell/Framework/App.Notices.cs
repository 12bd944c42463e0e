namespace Quendar;

public sealed partial class App
{
    /// <summary>A fault that comes back sooner than this is one fault repeating every frame, and is reported once.</summary>
    private static readonly TimeSpan SameFaultWithin = TimeSpan.FromSeconds(1);

    private readonly Queue<(string Title, string Text, string Icon)> notices = [];
    private Widget? notice;
    private string? lastFault;
    private TimeSpan sinceLastFault;

    /// <summary>Shows a message over whatever screen is open, which carries on once the message is closed.</summary>
    public void ShowNotice(string title, string text, string icon = "ui_warning")
    {
        if (notices.Contains((title, text, icon)))
            return;
        notices.Enqueue((title, text, icon));
        if (notice is null)
            ShowNextNotice();
    }

    private void ShowNextNotice()
    {
        if (notice is not null)
            Stage.Root.Remove(notice);
        notice = null;
        if (!notices.TryPeek(out var next))
            return;

        var card = Card(
            next.Title, Icon(next.Icon, Theme.TileIcon), Message(next.Text), [DefaultButton(Texts._close, CloseNotice)]);
        notice = new Layer(CloseNotice, _ => false) { Surface = new Surface(Theme.Scrim) };
        notice.Add(card);
        Stage.Root.Add(notice);
        Stage.Announce($"{next.Title}\n{next.Text}");
    }

    private void CloseNotice()
    {
        notices.Dequeue();
        ShowNextNotice();
    }

    /// <summary>Logs a fault and tells the player of it.</summary>
    internal void ReportFault(Exception fault)
    {
        var details = fault.ToString();
        var repeats = details == lastFault && sinceLastFault < SameFaultWithin;
        (lastFault, sinceLastFault) = (details, TimeSpan.Zero);
        if (repeats)
            return;
        Log.Write(details);
        ShowNotice(Texts._fault_title, Texts._fault_text.With(("file", LogPath)));
    }
}

namespace Quendar;

/// <summary>The card that explains a choice before it is made. It is also every help page, and the president's ballot.</summary>
public sealed class popActionInformation : CardScreen
{
    private InformationCard card = null!;
    private Action goBack = Open<showGameMainScreen>;
    private Choice? sendAction;
    private bool offersBack;

    protected override string Title => "";

    protected override float CardWidth => Theme.WideCard;

    protected override IEnumerable<Widget?> Buttons =>
    [
        offersBack ? PlainButton(Texts._BACK, Back) : null,
        sendAction is null ? null : DefaultButton(sendAction.Text, sendAction.Choose),
    ];

    /// <summary>Shows a help page. Back returns to the screen that is shown now.</summary>
    public static void Explain(InformationCard card) => Present(card, ReturnToCaller(), null);

    /// <summary>Makes a choice: at once, or by way of its card if the player has the cards switched on.</summary>
    /// <param name="atOnce">What is done without the card, where that differs.</param>
    public static void Precede(InformationCard card, Action choose, Action? atOnce = null)
    {
        if (SaveManager.PlayerSettings.gameHelp)
            Present(card, ReturnToCaller(), new(Texts._select, choose));
        else
            (atOnce ?? choose)();
    }

    /// <summary>Shows how the president stands. When the term is over, the only way on is to hold the election.</summary>
    public static void OpenBallot()
    {
        Choice? election = Elections.IsDue ? new(Texts._GAMEUPDATE2048, HoldElection) : null;
        Present(InformationCard.Ballot, Open<popEnterGameMessage>, election, offersBack: election is null, stopSound: false);
    }

    protected override Widget Body() => Column(
        Row(Badge(card.Picture, Theme.LargePortrait), Column(Kind(), Heading(card.Subject)).Gap(0).Grow()).Gap(Theme.Roomy),
        Terms(),
        Points());

    protected override void Back()
    {
        SoundManager.StopSound();
        goBack();
    }

    private static void Present(
        InformationCard card, Action goBack, Choice? sendAction, bool offersBack = true, bool stopSound = true) =>
        Open<popActionInformation>(
            popup => (popup.card, popup.goBack, popup.sendAction, popup.offersBack) = (card, goBack, sendAction, offersBack),
            stopSound);

    private static Action ReturnToCaller()
    {
        var caller = App.Current;
        return () => App.Reopen(caller);
    }

    private static void HoldElection()
    {
        if (Elections.PresidentialElections())
            ShowMessage<showGameMainScreen>(MessageCode.ReElected);
        else
            Open<showGameEnd>();
    }

    private static Widget Point(CardLine line) => line.IsHeading
        ? Strong(line.Text).Tinted(Theme.Accent)
        : Row(Strong("•").Tinted(Theme.Accent), Text(line.Text).Grow()).Items(Align.Start);

    private static Row Term(string icon, string caption, string value) =>
        StatRow(icon, caption, value).Padded(new Insets(Theme.Gap, Theme.Tight)).On(Theme.WellSurface).Grow();

    private Row Kind() => Row(
        Icon(card.Emblem, Theme.SmallIcon).Tinted(Theme.Secondary),
        Note(card.Title == card.Subject ? Texts._information : card.Title).Grow()).Gap(Theme.Tight);

    private Row? Terms() => card is { Target: < 1, Price: < 1, Approval: null } ? null : Row(
        card.Target > 0 ? Term(Map.CountryImageSprite(card.Target), Texts._GAMEUPDATE1559, Map.CountryText(card.Target)) : null,
        card.Price > 0 ? Term("stat_money", Texts._GAMEDETX49, Millions(card.Price)) : null,
        card.Approval is { } approval ? Term("menu_elections", Texts._GAMEUPDATE2046, Functions.Percent(approval)) : null);

    /// <summary>Many cards begin with the name of their subject, which already stands over them.</summary>
    private Column? Points()
    {
        var points = card.Lines.Where(line => line.Text != card.Subject).Select(Point).ToList();
        return points.Count == 0 ? null : Column([Divider(), .. points]).Gap(Theme.Gap);
    }
}

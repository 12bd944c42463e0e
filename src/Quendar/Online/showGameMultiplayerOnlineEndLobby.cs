using Quendar.Wire;
using SkiaSharp;

namespace Quendar;

/// <summary>The result of an online world that has ended: each seat's player, the country it led and how it ended.</summary>
public sealed class showGameMultiplayerOnlineEndLobby : PageScreen
{
    private const int CardsInARow = 4;

    /// <summary>A stored past world: its seats and result, without a game on this device to count from.</summary>
    private bool isStored;

    private Action back = OnlineRoads.ToStart;
    private SeatResult[] results = [];

    protected override string Title => Texts._online_multiplayer_results;

    protected override string Subtitle => Texts._GAMEDETX400;

    protected override Widget Emblem => Badge("stat_victory");

    protected override float ContentWidth => Theme.WideContent;

    protected override Area Area => Area.OnlineEndLobby;

    /// <summary>
    /// Shows the world that has just ended on this device, counted from its game, and reads the player's profile
    /// again, whose wins, losses and draws the end has changed.
    /// </summary>
    public static void ShowLive()
    {
        OnlineWorldsInPlay.Ended(game.selectedWorldID);
        game.PostGameMultiplayerConnect();
        Open<showGameMultiplayerOnlineEndLobby>(screen => (screen.isStored, screen.back) = (false, OnlineRoads.ToStart), stopSound: false);
    }

    /// <summary>Shows a stored past world, whose record fills the world's fields; Back leads where the opener says.</summary>
    public static void ShowStored(Action back) =>
        Open<showGameMultiplayerOnlineEndLobby>(screen => (screen.isStored, screen.back) = (true, back));

    protected override void OnShown()
    {
        // A past world is shown from the history, whatever game the device played last.
        game.typeOfGamePlaying = GameType.Online;
        SoundManager.PlayLooping(ScreenSound.OnlineEndOfWorld);
    }

    protected override void OnRefresh() => results = isStored ? [] : Multiplayer.getEndGamePlayerData();

    protected override Widget Body() => Scroll(
        WorldSummary.Figures(),
        WorldSummary.Settings(),
        // A stored world shows no scores, only its winner's conquests.
        isStored ? null : Note(Texts._final_score_counts),
        EvenGrid(CardsInARow, Seats.Select(CardOf)));

    protected override void Back() => back();

    /// <summary>The rows of seats 1 and 2 always stand, and those of the others up to the world's size.</summary>
    private static IEnumerable<int> Seats => Enumerable.Range(1, Math.Clamp(game.playersPlaying, 2, TblHotSeatPlayers.SeatCount));

    private Widget CardOf(int seat)
    {
        if (!Multiplayer.IsOccupied(seat))
            return Panel(EmptyState(Texts._GAMEDETX3, "ui_player"));
        var profile = game.seatProfile[seat];
        var status = game.playerStatus[seat];
        var country = game.countrySelect[seat];
        return Panel(
            popMultiplayerCheckPlayerInfo.Opener(
                Row(
                    Icon(Multiplayer.CountryFlagImageOnline(profile.FromCountry), Theme.SmallIcon),
                    Strong(profile.Nickname ?? "").OneLine().Grow()).Gap(Theme.Tight),
                game.playerID[seat],
                profile,
                SpokenName(profile)),
            SeatCards.Status(Multiplayer.getFinalGameStatusImage(status), Multiplayer.getFinalGameStatusText(status), ColourOf(status)),
            Row(
                CountryId.IsCountry(country) ? Portrait(country, Theme.LargePortrait) : Icon("icon_question", Theme.LargePortrait),
                Captioned(Texts._GAMEUPDATE1264, Name(CountryId.IsCountry(country) ? Map.CountryText(country) : Texts._GAMEDETX3).Lines(2)).Grow()),
            Ruled(Figures(seat)),
            Column(
                Note(ProfileTexts.HomeCountry(profile)),
                Note(Language.Labelled(Texts._GAMEUPDATE1400, Multiplayer.getSkills(profile.Score))),
                Note(Language.Labelled(Texts._GAMEUPDATE1399, Functions.getFormatedAmount(profile.Rank)))).Gap(0));
    }

    /// <summary>What the screen reader says of a seat's player: the nickname, home country, online rank and skill.</summary>
    internal static string SpokenName(PlayerProfile profile) => string.Join("\r\n",
        Language.Labelled(Texts._MULTIPL193, profile.Nickname),
        Language.Labelled(Texts._GAMEDETX695, Multiplayer.CountryTextOnline(profile.FromCountry)),
        Language.Labelled(Texts._MULTIPL194, Functions.getFormatedAmount(profile.Rank)),
        Language.Labelled(Texts._GAMEUPDATE1347, Multiplayer.getSkills(profile.Score)));

    private IEnumerable<Widget?> Figures(int seat)
    {
        if (isStored)
        {
            yield return Multiplayer.IsWinnerOfStoredWorld(seat)
                ? FigureRow("stat_conquered", Texts._MULTIPL170, Functions.getFormatedAmount(game.winnerConquests))
                : null;
            yield break;
        }
        var result = results[seat];
        yield return FigureRow("stat_land", Texts._rpland, Functions.SquareKilometres(result.Land));
        yield return FigureRow("stat_civilians", Texts._GAMEDETX2, Functions.getFormatedAmountLong(result.Civilians));
        yield return FigureRow("stat_conquered", Texts._MULTIPL170, Functions.getFormatedAmount(result.Conquests));
        yield return FigureRow("stat_score", Texts._MULTIPL185, Functions.getFormatedAmount(result.Score));
    }

    private static SKColor ColourOf(int status) => (SeatStatus)status switch
    {
        SeatStatus.Winner => Theme.Good,
        SeatStatus.Out or SeatStatus.Skipped => Theme.Bad,
        _ => Theme.Accent,
    };
}

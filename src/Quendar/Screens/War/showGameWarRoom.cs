/*
 * Edits the shared game.WarOrder and sends it. The order's windowType picks a WindowLook, which
 * supplies the title, labels and pictures, and also decides whether a quantity is asked for. The
 * picker rows open menus for the operation, target and quantity, so the choices live outside this
 * screen and outlast it; resendAttack is the only state of its own. Sending goes through
 * WarRoom.sendWarOperation, whose result leads to a battle report or to a message.
 */
namespace Quendar;

/// <summary>The war room: an attack, a missile strike or a movement is put together here, beside the forces at home.</summary>
public sealed class showGameWarRoom : OrderScreen
{
    /// <summary>
    /// Look indexes this table directly, so a window without an entry would throw a
    /// KeyNotFoundException as soon as the title is read.
    /// </summary>
    private static readonly Dictionary<WarWindow, WindowLook> Looks = new()
    {
        [WarWindow.Attacks] =
            new(Texts._war_room, Texts._war_type, Texts._war_type, Texts._send_mission, "icon_commit_war"),
        [WarWindow.Missiles] = new(
            Texts._game_instructions289, Texts._attack_results7, Texts._attack_results7, Texts._launch_missiles,
            "w_ballistic_attack"),
        [WarWindow.Movements] = new(Texts._GAMEDETX323, Texts._war_type, Texts._GAMEDETX323, Texts._GAMEDETX323, "war101"),
    };

    /// <summary>Has the chosen order sent again as soon as the screen is shown.</summary>
    public bool resendAttack { get; set; }

    protected override Area Area => Area.WarRoom;

    protected override string Title => Look.Title;

    protected override string Subtitle => Texts._GAMEUPDATE2282;

    protected override Widget Emblem => PlayerPortrait();

    /// <summary>
    /// The door to the generals is null when Generals.AreInGame is false. The toggling doors change
    /// the window within this screen, while the others open a new one.
    /// </summary>
    protected override IEnumerable<Widget?> Actions =>
    [
        Door(Texts._borders, Open<showGameWarRoomBorders>, "menu_borders"),
        Order.windowType == WarWindow.Attacks
            ? Door(Texts._GAMEDETX323, () => Toggle(WarWindow.Movements), "war102")
            : Door(Texts._attack_window, () => Toggle(WarWindow.Movements), "war103"),
        Door(Texts._game_instructions289, () => Toggle(WarWindow.Missiles), Unit.BallisticMissiles.Picture),
        Generals.AreInGame ? Door(Texts._GAMEUPDATE1009, Open<showGameWarRoomGenerals>, "icon_generals") : null,
    ];

    protected override Widget Picture => Spotlight(OperationPicture);

    /// <summary>
    /// Rows that do not apply are null. A missile order shows operation, target and quantity; an
    /// order to attack rebels in the attacks window shows the operation alone, since it takes no
    /// target country.
    /// </summary>
    protected override IEnumerable<Widget?> Form =>
    [
        PickerRow(OperationPicture, Look.Operation, OperationName, Open<menuSelectWarAction>).Spoken(
            Order.selectedMission == WarOperation.None
                ? Texts._select_named.With(("name", Look.Choice))
                : Language.Labelled(Texts._mission_type, OperationName)),
        Order.selectedMission == WarOperation.AttackRebels ? null : TargetRow(),
        Order.windowType == WarWindow.Missiles ? QuantityRow() : null,
    ];

    protected override Widget MainAction => GoldButton(Look.Send, sendWarOperation, Look.Picture);

    private static WarOrder Order => game.WarOrder;

    private static WindowLook Look => Looks[Order.windowType];

    private static string OperationName => War.warOperationTypeText(Order.selectedMission);

    /// <summary>
    /// While no operation is chosen, the window's own picture stands in, so no image is requested
    /// for None.
    /// </summary>
    private static string OperationPicture =>
        Order.selectedMission == WarOperation.None ? Look.Picture : War.warOperationTypeImage(Order.selectedMission);

    public static void OpenOnAttacks() => OpenOn(WarWindow.Attacks);

    public static void OpenOn(WarWindow window)
    {
        // Set before Open, because the title, form and send button are all looked up by this
        // window. The mission, target and quantity are not touched.
        Order.windowType = window;
        Open<showGameWarRoom>();
    }

    /// <summary>Plays the hum that the war room shares with its side rooms.</summary>
    internal static void PlayAmbience() => SoundManager.PlayLooping(ScreenSound.WarRoom);

    protected override Widget Means() => Grid(3, ForceTiles(PlayerCountry));

    protected override void OnShown() => PlayAmbience();

    protected override void OnRefresh() => game.getTokensInformation();

    protected override void OnFrame()
    {
        if (!resendAttack)
            return;
        // Cleared before sending: OnFrame runs repeatedly, and a flag still set would send the
        // same order again on the next frame.
        resendAttack = false;
        sendWarOperation();
    }

    protected override void Back() => Open<menuSelectMain>();

    private static Button Door(string text, Action open, string icon) =>
        PlainButton(text, open, icon).Spoken(Texts._open_named.With(("name", text)));

    /// <summary>
    /// A target below 1 means that no country is chosen, so the row shows a prompt instead of
    /// looking up a picture and name.
    /// </summary>
    private static Button TargetRow() => game.targetCountry < 1
        ? PickerRow("war_target", Texts._GAMEUPDATE1559, Texts._GAMEDETX208, showSelectCountryMenu).Spoken(Texts._GAMEDETX208)
        : PickerRow(
            Map.CountryImageSprite(game.targetCountry), Texts._GAMEUPDATE1559, Map.CountryText(game.targetCountry),
            showSelectCountryMenu).Spoken(Language.Labelled(Texts._target_country, Map.CountryText(game.targetCountry)));

    /// <summary>
    /// A quantity below 1 counts as not chosen yet, in the visible text and in the spoken one.
    /// </summary>
    private static Button QuantityRow() => PickerRow(
        Unit.BallisticMissiles.Picture,
        Texts._GAMEDETX699,
        Order.selectedQuantity < 1 ? Texts._select : Functions.getFormatedAmount(Order.selectedQuantity),
        Open<menuSelectQuantityBallistic>).Spoken(Order.selectedQuantity < 1
        ? Texts._launch_ballistic_unchosen
        : Texts._launch_ballistic_chosen.Counting(Order.selectedQuantity));

    private static void showSelectCountryMenu() => menuSelectCountry.OpenFor<showGameWarRoom>(CountryPick.WarTarget(Order));

    private static void sendWarOperation()
    {
        // WarRoom carries out the order and reports back in one result. A battle takes precedence:
        // its report opens and the method returns, so neither the movement sound nor a message
        // follows.
        var result = WarRoom.sendWarOperation();
        if (result.Battle is not null)
        {
            showGameNewsWarResults.ShowOwnOperation(result.Battle);
            return;
        }

        // Independent of the message picked below: if forces moved, the sound of the mission loops
        // while the message is shown.
        if (result.ForcesMoved)
            SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(Order.selectedMission, WarWin: 0), looping: true);
        // These two codes name the borders list as the screen that goes with the message, where
        // the player can see the forces after the change. Other codes use the overload without a
        // screen.
        if (result.Message is MessageCode.ForcesSentToBorder or MessageCode.AllForcesRecalled)
            ShowMessage<showGameWarRoomBorders>(result.Message, result.TargetId);
        else
            ShowMessage(result.Message, result.TargetId);
    }

    /// <summary>
    /// The window changes in place, so Refresh is needed to rebuild the title, form and buttons
    /// that depend on it.
    /// </summary>
    private void Toggle(WarWindow window)
    {
        Order.Toggle(window);
        Refresh();
    }

    /// <param name="Operation">Heads the operation line.</param>
    /// <param name="Choice">What the screen reader asks the player to select while no operation is chosen.</param>
    private sealed record WindowLook(TextKey Title, TextKey Operation, TextKey Choice, TextKey Send, string Picture);
}

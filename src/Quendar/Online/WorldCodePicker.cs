using Quendar.Wire;

namespace Quendar;

/// <summary>A menu of one of a new world's codes, such as its turn time, that hands the chosen code to the create screen.</summary>
public abstract class WorldCodePicker : SetUpMenu
{
    /// <summary>The call to choose, one text in each language ("Select turn time").</summary>
    protected abstract string Call { get; }

    protected abstract string Sprite { get; }

    /// <summary>The codes on offer.</summary>
    protected abstract IEnumerable<int> Codes { get; }

    /// <summary>The create screen's field that the chosen code goes into.</summary>
    protected abstract ref int Chosen { get; }

    protected sealed override string Title => Call;

    protected sealed override Widget Picture => Icon(Sprite, Theme.TileIcon);

    protected sealed override IEnumerable<Choice> Choices => Codes.Select(code => new Choice(TextOf(code), () => Choose(code)));

    protected abstract string TextOf(int code);

    /// <summary>The world search that the picker serves when the search options open it.</summary>
    protected abstract WorldSearchOption SearchKind { get; }

    // Opened by the world search, back leads to the worlds lobby and the search kind stays.
    protected override void Back()
    {
        if (WorldLists.Serves(SearchKind))
            Open<showGameMultiplayerOnlineWorldsLobby>(stopSound: false);
        else
            base.Back();
    }

    private void Choose(int code)
    {
        if (WorldLists.Serves(SearchKind))
        {
            WorldLists.Send(this, SearchKind, code);
            return;
        }
        Chosen = code;
        Back();
    }
}

namespace Quendar.Core;

/// <summary>
/// A request for one page of a list of the server: friends, messages, players or finished worlds. The page is read whole
/// before anything changes: a refusal changes only the status, and a page that doesn't read whole changes nothing. The
/// server's total sizes nothing beyond a page's worth, and a negative count breaks the answer.
/// </summary>
public abstract class ListRequest<TRow> : ServerRequest
{
    /// <summary>The answer's key of the list's total over all pages.</summary>
    protected abstract string TotalKey { get; }

    /// <summary>The answer's key of the page's rows.</summary>
    protected abstract string RowsKey { get; }

    /// <summary>The most rows a page holds.</summary>
    protected abstract int PageSize { get; }

    /// <exception cref="AnswerFormatException">A value read strictly is missing or not a whole number.</exception>
    protected abstract TRow ReadRow(AnswerRecord row);

    protected abstract void SetStatus(Kelvra_Handler game, int success);

    protected abstract void SetTotal(Kelvra_Handler game, int total);

    /// <summary>Empties the list's table and fills it with the page's rows, in the server's order.</summary>
    protected abstract void Replace(Kelvra_Handler game, IReadOnlyList<TRow> rows);

    /// <summary>Gives the lobby fresh slots for the rows it places.</summary>
    protected abstract void SetSlots(Kelvra_Handler game, int[] slots);

    /// <summary>The lobby that shows the list, which rebuilds its rows when next shown, whatever the answer.</summary>
    protected abstract LobbyFlags Lobby(Kelvra_Handler game);

    protected internal sealed override void Sending(Kelvra_Handler game) => Lobby(game).Raise();

    protected internal sealed override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        if (success != (int)Wire.Answer.Done)
            return game => SetStatus(game, success);

        var list = answer.User();
        var total = list.Lenient(TotalKey);
        var showing = list.Lenient(Fields.HowManyShowingNow);
        if (total < 0 || showing < 0)
            throw new AnswerFormatException("A list's count is negative.");
        var rows = new List<TRow>();
        if (total >= 1)
        {
            foreach (var entry in list.Array(RowsKey).EnumerateArray().Take(Math.Min(total, PageSize)))
            {
                if (entry.ValueKind == System.Text.Json.JsonValueKind.Null)
                    continue;
                if (entry.ValueKind != System.Text.Json.JsonValueKind.Object)
                    throw new AnswerFormatException($"A row of \"{RowsKey}\" is not an object.");
                rows.Add(ReadRow(list.Within(entry)));
            }
        }

        return game =>
        {
            SetStatus(game, success);
            SetTotal(game, total);
            game.howManyShowingNow = showing;
            Replace(game, rows);
            if (total >= 1)
                SetSlots(game, new int[Math.Min(total, PageSize)]);
        };
    }
}

namespace Quendar.Core;

/// <summary>Fills the relations table of a new game.</summary>
public static class StartNewGameRelationsBuild
{
    /// <summary>Appends an empty row 0 and one row for each country. Each pair is drawn once, for both its rows.</summary>
    public static void BeginJob(RelationRange rivalry)
    {
        var rows = Enumerable.Range(0, Database.RowLength).Select(_ => new Relation[Database.RowLength]).ToArray();
        foreach (var id in CountryId.All)
        {
            rows[id][id] = Relation.Self;
            for (var other = id + 1; other < Database.RowLength; other++)
                rows[id][other] = rows[other][id] = Relations.Between(id, other, rivalry);
        }

        foreach (var (id, row) in rows.Index())
            game.db.addRelationsData(new() { _RPlayerID = id, _RelationsCountryData = row });
    }

    /// <summary>Where rivals start. The computer's aggressiveness counts only in an easy custom game.</summary>
    public static RelationRange RivalryOf(GameMode mode, DifficultyLevel difficulty, int aggressiveness)
    {
        if (mode == GameMode.Risk)
            difficulty = DifficultyLevel.Normal;
        if (mode != GameMode.Custom || difficulty > DifficultyLevel.Easy)
            return new((Relation)Constants.MinNumRelations[difficulty], (Relation)Constants.MaxNumRelations[difficulty]);

        return aggressiveness switch
        {
            1 => new(Relation.Warm, Relation.Friendly),
            3 => new(Relation.Tense, Relation.Neutral),
            4 => new(Relation.Tense, Relation.Cool),
            5 => new(Relation.Hostile, Relation.Tense),
            6 => new(Relation.CeaseFire, Relation.Hostile),
            _ => new(Relation.Neutral, Relation.Warm),
        };
    }
}

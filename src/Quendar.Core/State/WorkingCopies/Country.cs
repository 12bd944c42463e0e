namespace Quendar.Core;

/// <summary>
/// A working copy of one country: load it, change it, store it. Two copies of one country know nothing of each other,
/// and the one stored last wins.
/// </summary>
public sealed partial class Country
{
    /// <summary>The <see cref="IsPlayer"/> of the country that the aliens hold.</summary>
    public const int ModeCountry = 999;

    /// <summary>The country id; 0 while nothing is loaded.</summary>
    public int PlayerID;

    public DifficultyLevel Difficulty;
    public GameMode Mode;

    /// <summary>In square kilometres.</summary>
    public int Land;

    public int Rank;
    public int Score;

    /// <summary>0 for the computer, 1 to 8 for a human seat, or <see cref="ModeCountry"/>.</summary>
    public int IsPlayer;

    /// <summary>
    /// The weighted sum of the forces when the country was loaded: X's is the attacker's power, Y's the defender's.
    /// </summary>
    public long Power;

    public bool IsAlien => IsPlayer == ModeCountry;

    /// <summary>The id whose starting values the country is measured by. In the risk mode all share one set.</summary>
    public int BaseId => Mode == GameMode.Risk ? CountryData.RiskModeId : PlayerID;

    /// <summary>The difficulty that the computer and the mercenaries go by. The risk mode knows only normal and hard.</summary>
    public DifficultyLevel EffectiveDifficulty =>
        Mode == GameMode.Risk && Difficulty != DifficultyLevel.Normal ? DifficultyLevel.Hard : Difficulty;

    /// <summary>A copy of its own, for code that must not disturb the context's slots.</summary>
    public static Country Of(int id)
    {
        var country = new Country();
        country.Load(id);
        return country;
    }

    /// <summary>An id with no record leaves the copy empty, but for its <see cref="Power"/>.</summary>
    public void Load(int id) => Load(game.db.getPlayerDataID(id));

    public void Load(TblCountry? record)
    {
        if (record is null)
        {
            Read(new TblCountry { _PlayerData = new long[FullVectorLength] });
            return;
        }

        Read(record);
        Power = Math.Max(0, Reserves) * Constants.ReservesValue;
        foreach (var (unit, terms) in Constants.Units)
            Power += Math.Max(0, this[unit]) * terms.Value;
    }

    /// <summary>Whether the copy holds just what loading the record would give it, its <see cref="Power"/> too.</summary>
    public bool Holds(TblCountry record)
    {
        var loaded = new Country();
        loaded.Load(record);
        return (loaded.PlayerID, loaded.Difficulty, loaded.Land, loaded.Rank, loaded.Score, loaded.Mode, loaded.IsPlayer)
               == (PlayerID, Difficulty, Land, Rank, Score, Mode, IsPlayer)
               && (loaded.Power, loaded.Civilians, loaded.Rebels, loaded.Troops) == (Power, Civilians, Rebels, Troops)
               && loaded.vector.AsSpan().SequenceEqual(vector);
    }

    /// <summary>Replaces the country's record. An empty copy stores nothing.</summary>
    public void Store()
    {
        if (PlayerID > 0)
            game.db.updatePlayerData(ToRecord());
    }

    /// <summary>Pays in, or out if negative. A full treasury stays full, at the cap, rather than overflowing.</summary>
    public void AddMoney(long amount) =>
        Money = (int)Math.Clamp(Money + Math.Clamp(amount, -2L * PassTurnStart.MoneyCap, 2L * PassTurnStart.MoneyCap), -PassTurnStart.MoneyCap, PassTurnStart.MoneyCap);

    /// <summary>Awards points, or takes them if negative. A penalty leaves no less than 0.</summary>
    public void AddScore(long points) => Score = int.CreateSaturating(points < 0 ? Math.Max(Score + points, 0) : Score + points);

    public TblCountry ToRecord() => new()
    {
        _PlayerID = PlayerID,
        _Difficulty = Difficulty,
        _Land = Land,
        _PlayerData = WriteVector(),
        _Rank = Rank,
        _Score = Score,
        _Mode = Mode,
        _IsPlayer = IsPlayer,
    };

    public Country Copy()
    {
        var copy = (Country)MemberwiseClone();
        copy.vector = [.. vector];
        return copy;
    }

    private void Read(TblCountry record)
    {
        PlayerID = record._PlayerID;
        Difficulty = record._Difficulty;
        Land = record._Land;
        Rank = record._Rank;
        Score = record._Score;
        Mode = record._Mode;
        IsPlayer = record._IsPlayer;
        ReadVector(record._PlayerData);
    }
}

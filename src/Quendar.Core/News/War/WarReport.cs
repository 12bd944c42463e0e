using static Quendar.Core.WarOperation;

namespace Quendar.Core;

/// <summary>What the report of an operation says. The player, the options and the zombie flags must be loaded.</summary>
/// <param name="isOwn">It is told to the player who has just ordered it, rather than read in the news.</param>
public sealed partial class WarReport(WarEvent war, bool isOwn)
{
    /// <summary>The operations whose report is headed by success or failure, whoever reads it.</summary>
    private static readonly WarOperation[] GivenAVerdict =
    [
        ConventionalMissiles, ChemicalMissiles, BiologicalMissiles, NuclearMissiles, MissilesOnTroops, BombArmy, BombIndustry,
        BombCities, BombWarheads, ArtilleryBarrage, SeekAndDestroy, NavalAttack, DeepSea, Blackjack, StealthAttack, StormAtSea,
        CommandoAttack,
    ];

    /// <summary>Whether it succeeded, or null where the story is left to say so.</summary>
    public string? Status => GivenAVerdict.Contains(war.WarType) || (war.WarType == CyberAttack && !isOwn)
        ? News.AttackTextStatus(Figures.WarWin)
        : null;

    /// <summary>An attack on the reader is good news when it fails.</summary>
    public bool IsGoodNews => Figures.WarWin != (war.defenderID == game.X.PlayerID && !IsOnRebels);

    public string resultsText => isOwn
        ? News.TitleTextAttacker(war) + (war.IsAnonymous ? $"\n{Texts._attack_results17}" : "")
        : News.TitleTextWarShow(war, withBlockade: Figures.LevelWinning != BattleReport.DecisiveLevel)
            + (war.IsAnonymous && war.WarType != Hurricane ? $"\n{Texts._new_update25}" : "");

    public ReportSide Sender => war.IsAnonymous && !isOwn && !GameModes.checkZombie(war.attackerID)
        ? new(Map.CountryImageSprite(CountryId.Rebels), Texts._unknown, Texts._attack_results23)
        : Side(war.attackerID, isOwn ? Texts._attack_results2 : Texts._attack_results23);

    /// <summary>The news heads the rebels' losses plainly, as it does the attacker's.</summary>
    public ReportSide Target => Side(TargetId, IsOnRebels && !isOwn ? Texts._attack_results23 : Texts._attack_results3);

    /// <summary>The same order can be given again straight from the report.</summary>
    public bool CanRepeat => isOwn && IsOnRebels && game.X.Rebels > 0;

    /// <summary>How a salvo of missiles fared.</summary>
    public string? baliMessage => !WarAttackByUnit.IsMissileStrike(war.WarType)
        ? null
        : (Figures.InterceptedByLasers > 0 ? Texts._GAMEUPDATE2280 : Texts._GAMEUPDATE2281).With(
            ("launched", Functions.getFormatedAmount(Figures.HowManyBallisticMissilesLaunched + Figures.InterceptedByLasers)),
            ("type", News.WarHeadText(Figures.BallisticWarHead)),
            ("target", Map.CountryInSentence(war.defenderID)),
            ("hits", Functions.getFormatedAmount(Figures.HowManyBallisticMissilesHit)),
            ("lasers", Functions.getFormatedAmount(Figures.InterceptedByLasers)),
            ("abm", Functions.getFormatedAmount(Figures.HowManyAntiBallisticMissilesUsed)));

    /// <summary>The harm done to the target's economy.</summary>
    public string? DamageMessage => war.WarType switch
    {
        Hurricane when Figures.MoneyLostY > 0 => Texts._damage_put_at.With(("money", Functions.Millions(Figures.MoneyLostY))),
        BombIndustry when News.industryTypeDestroyedText(Figures) is { Length: > 0 } hit => Texts._GAMEDETX304.With(("damage", hit)),
        _ => null,
    };

    /// <summary>How the outside powers took it. A hurricane passes for weather.</summary>
    public string? superpowerMessage => war.WarType switch
    {
        Hurricane => null,
        AttackRebels when Weapons.CountryText(Figures.SuperPowerSelect) is { } power => Texts._GAMEDETX552.With(("power", power)),
        _ => News.SuperPowersNewsText(Figures.CiviliansLostY)
            + (Figures.WarStatus && !IsOnRebels ? $"\n{Texts._GAMEDETX249}" : ""),
    };

    private BattleReport Figures => war.Figures;

    private bool IsOnRebels => war.WarType == AttackRebels;

    private int TargetId => IsOnRebels ? CountryId.Rebels : war.defenderID;

    private static ReportSide Side(int id, TextKey caption) => GameModes.checkZombie(id)
        ? new(Map.ZombieSprite, Texts._new_update38, caption)
        : new(Map.CountryImageSprite(id), Map.CountryText(id), caption);
}

namespace Quendar.Core;

/// <summary>Something about the save file that the player should be told; <paramref name="Name"/> is that of a scenario set aside.</summary>
public sealed record SaveNotice(SaveTrouble Trouble, string Path, string Name = "")
{
    public string Text => Trouble switch
    {
        SaveTrouble.SetAside => Texts._save_set_aside.With(("path", Path)),
        SaveTrouble.GameSetAside => Texts._save_game_set_aside.With(("path", Path)),
        SaveTrouble.SavedGameSetAside => Texts._save_backup_set_aside.With(("path", Path)),
        SaveTrouble.ScenarioSetAside => Texts._save_scenario_set_aside.With(("name", Name), ("path", Path)),
        SaveTrouble.RecordsSetAside => Texts._save_records_set_aside.With(("path", Path)),
        _ => Texts._save_failed.With(("path", Path)),
    };
}

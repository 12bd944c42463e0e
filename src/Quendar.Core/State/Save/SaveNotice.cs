namespace Quendar.Core;

/// <summary>Something about the save file that the player should be told.</summary>
public sealed record SaveNotice(SaveTrouble Trouble, string Path)
{
    public string Text => (Trouble == SaveTrouble.SetAside ? Texts._save_set_aside : Texts._save_failed).With(("path", Path));
}

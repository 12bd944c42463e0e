namespace Quendar.Core;

/// <summary>The rules of the game modes.</summary>
public static partial class GameModes
{
    /// <summary>Sets every mode parameter to 0 and leaves exactly one record of them.</summary>
    public static void resetCustomParameters()
    {
        game.Custom.Clear();
        if (game.db.checkForSandbox() == 1)
        {
            game.updateSandBoxInformation();
            return;
        }

        game.db.deleteSandbox();
        game.addSandBoxInformation();
    }
}

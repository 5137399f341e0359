namespace Moonrest.Desktop;

// The records only make sense together, so a damaged save is replaced as a whole, and nothing is ever deleted.
public sealed partial class SaveFile
{
    (Dictionary<string, string>, SaveRecovery) ReadOrRecover()
    {
        var hadFiles = File.Exists(savePath) || File.Exists(copyPath);

        // A save without records is a first start, unless there is a copy to show that the game has been played.
        if (ReadIfSound(savePath) is { } values && (SaveCheck.HoldsGame(values) || !File.Exists(copyPath)))
            return (values, SaveRecovery.None);

        var copy = ReadIfSound(copyPath);
        if (copy is null)
            PrefsDatabase.MoveAside(copyPath);
        PrefsDatabase.MoveAside(savePath);
        PrefsDatabase.Replace(savePath, copy ?? []);
        return copy is null
            ? ([], hadFiles ? SaveRecovery.StartedAnew : SaveRecovery.None)
            : (copy, SaveRecovery.RestoredFromCopy);
    }

    Dictionary<string, string>? ReadIfSound(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var values = PrefsDatabase.ReadAll(path);
            SaveCheck.Verify(values);
            return values;
        }
        catch (InvalidDataException e)
        {
            report($"{Path.GetFileName(path)} is damaged: {e.Message}");
            return null;
        }
    }

    /// <summary>The copy is the last resort, so it is only ever replaced by a game that passes the check.</summary>
    void RefreshCopy()
    {
        if (!SaveCheck.HoldsGame(committed))
            return;
        try
        {
            SaveCheck.Verify(committed);
            PrefsDatabase.Replace(copyPath, committed);
        }
        catch (Exception e) when (IsDiskTrouble(e) || e is InvalidDataException)
        {
            report($"The copy of the save was not renewed: {e.Message}");
        }
    }
}

/*
 * Starts a headless game on the given folder, marks the first tutorial as done, equips the best
 * chips if asked, and saves. The game itself writes the save, through its own data manager.
 * Trouble with the folder or with writing is thrown as a SurroundingsException.
 */
using DuskQuirion.Desktop;

namespace DuskQuirion.Workbench.Commands;

sealed class SaveCommand : ICommand
{
    public string Name => "save";
    public string Arguments => "FOLDER [--chips best]";
    public string Summary => "Writes a save in FOLDER on which the lesson is done, as a start for a run in the window.";

    public int Run(string[] args)
    {
        var options = new Options(args);
        var bestChips = options.Text("--chips") is { } chips && (chips == "best" ? true : throw new UsageException());
        if (options.Rest() is not [var folder])
            throw new UsageException();

        // Checked first for a plainer message than CreateDirectory would give for a path that is a
        // file.
        if (File.Exists(folder))
            throw new SurroundingsException($"{folder} is a file: name a folder for the save.");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException($"Cannot make the folder {folder}: {failure.Message.TrimEnd('.')}.");
        }

        using var game = Headless.Start(new HeadlessOptions { DataFolder = folder });
        // The data manager is reached through this instance, so the game must run until it exists.
        game.RunUntil(() => GameManager_cs.Instance.Exists());
        var save = GameManager_cs.Instance.dataManager;
        save.SetFirstTutorialDone();
        if (bestChips)
            Playthrough.EquipBestChips(save);
        // A failed save shows as a warning of the game. Counting beforehand leaves out earlier
        // ones: after 3 warnings, only a fourth means that the save failed.
        var warned = game.Warnings.Count();
        MyPlayerPrefs_CS.Save();
        if (game.Warnings.Skip(warned).FirstOrDefault() is { } unsaved)
            throw new SurroundingsException(unsaved);
        Console.WriteLine($"Saved in {Path.GetFullPath(folder)}.");
        return 0;
    }
}

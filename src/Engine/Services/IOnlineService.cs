namespace DuskQuirion.Engine;

/// <summary>
/// An account that keeps saved games, achievements and scores. Callbacks arrive on the game's thread, at once or later.
/// </summary>
public interface IOnlineService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    /// <summary>Of conflicting copies, the one played longest wins. The answer is null if it cannot be opened.</summary>
    void OpenSavedGame(string name, Action<ISavedGame?> done);

    /// <summary>A progress of 100 completes the achievement.</summary>
    void ReportProgress(string achievement, double percent);

    void ReportScore(string leaderboard, long points);
}

public interface ISavedGame
{
    TimeSpan PlayedTime { get; }

    /// <summary>The answer is null if the read fails, and empty if nothing was ever committed.</summary>
    void Read(Action<byte[]?> done);

    void Commit(byte[] data, TimeSpan playedTime, string description);
}

/*
 * Stands in for the online service in the tests, queueing its answers until Answer is called
 * before a frame, while commits and reports take effect at once.
 */
namespace DuskQuirion.Game.Tests;

/// <summary>A signed-in account with one saved game. It answers a frame late, as a real one would.</summary>
sealed class MemoryOnlineService : IOnlineService, ISavedGame
{
    readonly Queue<Action> _answers = [];

    public byte[] Data { get; private set; } = [];
    public bool OpenFails { get; set; }
    public bool ReadFails { get; set; }
    public bool IsSignedIn { get; private set; }
    public TimeSpan PlayedTime { get; private set; }
    public List<string> Reported { get; } = [];

    /// <summary>Forgets what an earlier process left unanswered.</summary>
    public void Reconnect() => _answers.Clear();

    public void Answer()
    {
        // The count is taken first, so a question asked from within an answer, such as Read after
        // OpenSavedGame, waits for the next frame.
        for (var due = _answers.Count; due > 0; due--)
            _answers.Dequeue()();
    }

    public void SignIn(Action<bool> done) => _answers.Enqueue(() => done(IsSignedIn = true));
    public void OpenSavedGame(string name, Action<ISavedGame?> done) => _answers.Enqueue(() => done(OpenFails ? null : this));
    public void Read(Action<byte[]?> done) => _answers.Enqueue(() => done(ReadFails ? null : Data));
    /// <summary>
    /// Puts a new array in place of the old one, so a test can hold on to the earlier Data and
    /// compare.
    /// </summary>
    public void Commit(byte[] data, TimeSpan playedTime, string description) => (Data, PlayedTime) = (data, playedTime);
    public void ReportProgress(string achievement, double percent) => Reported.Add(achievement);
    public void ReportScore(string leaderboard, long points) { }
}

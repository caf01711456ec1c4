namespace DuskQuirion.Engine;

public enum StandardEvent
{
    GameStart,
    LevelComplete,
    GameOver,
    TutorialStart,
    TutorialComplete,
}

/// <summary>Takes note of how the game is played. An event that cannot be delivered is lost.</summary>
public interface IAnalytics
{
    void Send(StandardEvent kind, string? level = null, params (string Name, object Value)[] parameters);

    void SendCustom(string name);

    /// <summary>Delivers whatever is still queued.</summary>
    void Flush();
}

namespace DuskQuirion.Game;

/// <summary>Whatever the players' fire can hurt. It is looked for on the object of an "Enemy" collider, and above it.</summary>
public interface IDestructible_CS
{
    float Life { get; }
    bool IsVisible { get; }

    /// <summary>Allows or forbids the damage flash.</summary>
    void SetFlash(bool flash);

    /// <param name="playerIdx">The player to credit, or -1 for nobody.</param>
    void DecreaseLife(float damage, int playerIdx);
}

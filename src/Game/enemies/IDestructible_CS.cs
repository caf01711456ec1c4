namespace DuskQuirion.Game;

// TODO(enemies): only what the weapons call.
public interface IDestructible_CS
{
    float Life { get; }
    bool IsVisible { get; }

    void DecreaseLife(float damage, int playerIdx);
    void SetFlash(bool flash);
}

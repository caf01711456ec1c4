namespace DuskQuirion.Game;

/// <summary>An enemy's path. It sits beside the enemy and sleeps until the enemy starts it.</summary>
public interface IEnemyBehaviour_CS
{
    void Move();
    void Stop();
}

/*
 * Holds the ships of the level and answers questions about its state and the bounds of its field.
 */
namespace DuskQuirion.Game;

// TODO(ship): only what the weapons call.
public sealed partial class LevelManager_CS : SingleInstance<LevelManager_CS>
{
    public Player_CS[] players = [];
    public bool sharkLoan, spareParts;

    public bool IsLevelEnd => false;
    /// <summary>
    /// With MaxScreenPosition this spans 17.78 by 10 units, centred on the origin.
    /// </summary>
    public Vector2 MinScreenPosition => new(-8.89f, -5);
    public Vector2 MaxScreenPosition => new(8.89f, 5);

    /// <summary>
    /// Counts from 0; an index outside players throws.
    /// </summary>
    public Player_CS GetPlayer(int idx) => players[idx];
    public bool GetPaused() => false;
    public int GetCurrentLevel() => 0;
    public void LevelEnd() { }
    public void BossDefeated(Vector2 position) { }
    public Player_CS GetNearestPlayer(Vector2 position) => players[0];
}

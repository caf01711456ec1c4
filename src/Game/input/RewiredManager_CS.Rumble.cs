/*
 * Sends the small, medium and big rumbles through one method, Rumble, which drops them when
 * vibration is off or the player has no living ship.
 */
namespace DuskQuirion.Game;

// Vibration. Only a player whose ship is alive feels it.
public sealed partial class RewiredManager_CS
{
    const int HeavyMotor = 0;
    const int LightMotor = 1;

    public bool CanRumble => GameManager_cs.Instance.dataManager.CanRumble;

    public void SmallRumble(int player) => Rumble(player, LightMotor, intensity: 0.3f, seconds: 0.18f);

    public void MediumRumble(int player) => RumbleBoth(player, intensity: 0.5f, seconds: 0.3f);

    public void BigRumble(int player) => RumbleBoth(player, intensity: 0.6f, seconds: 0.6f);

    public void Rumble(int player, int motor, float intensity, float seconds)
    {
        if (CanRumble && HasLivingShip(player))
            players[player].Rumble(motor, intensity, seconds);
    }

    /// <summary>
    /// The index is tested first, so a number other than 0 or 1 gives false and never reaches
    /// Owners or players.
    /// </summary>
    static bool HasLivingShip(int player) => player is 0 or 1 && Owners.LivingShipOf(player) is not null;

    void RumbleBoth(int player, float intensity, float seconds)
    {
        Rumble(player, HeavyMotor, intensity, seconds);
        Rumble(player, LightMotor, intensity, seconds);
    }
}

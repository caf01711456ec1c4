namespace DuskQuirion.Game;

/// <summary>Turns its object towards a ship, and looks for the nearest one again every second.</summary>
public sealed class Hazard_LookPlayer_CS : Component
{
    /// <summary>The share of the remaining angle that it turns in a second.</summary>
    public float _precision;

    float _checkPlayerTime;
    Player_CS? _player;

    protected override void OnFrame()
    {
        if (_checkPlayerTime <= 0)
            (_checkPlayerTime, _player) = (1, LevelManager_CS.Instance.GetNearestPlayer(Node.Position));
        if (_player.Exists())
            Node.EaseTowards((_player.Node.Position - Node.Position).Angle(), _precision);
        _checkPlayerTime -= Time.Delta;
    }
}

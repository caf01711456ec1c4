namespace DuskQuirion.Game;

// TODO(ship): only what the weapons call.
public sealed partial class Player_CS : Component
{
    public enum FireButtonState { Up, Down, Hold, None }

    public FireButtonState _fireButton = FireButtonState.None;
    public Weapon_CS? _weapon;
    public Node spawnPoint = null!;
    public bool _isPlayable, cheatShell, advancedAI, assistedAim;
    public float actualAttack = 1, actualAttackSpeed = 1, rearShotChance, doubleShotChance, vampireChance;

    public bool IsAlive() => true;
    public Vector2 GetDirection() => Vector2.Zero;
    public void PlayerShoot() { }
    public void HealFlat(float amount) { }
}

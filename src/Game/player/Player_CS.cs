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
    public void enemyHit(float damage) { }
    public void enemykilled(Vector2 position) { }
    public void HealFlat(float amount) { }

    public int idx;
    public bool extraChoice;
    public List<Item_CS> items = [], combos = [];

    public void Heal(float fraction) { }
    public void AddItem(Item_CS it) { }
    public void collectItem(Item_CS it) { }
    public void collectCombo(Item_CS it) { }
    public void collectingWeapon(Weapon_CS wp) { }
    public void ReCollectingWeapon(Weapon_CS wp) { }
    public void SwitschWeapons() { }

    public float shield, DuskQuirionDepletionPerSec;
    public Action? OnPlayerWeaponSwitch, OnWeaponCollect;

    public float GetHealthPercentage() => 1;
    public void enemykilled(float x, float y) { }
    public void chargeQuirion(float amount) { }
    public void setShield(float sh) { }
    public void calculateStats() { }
    public void ShineWeapon() { }
    public void StopShineWeapon() { }
    public void SalvagerEffect() { }
    public void HealEffectPlay() { }
}

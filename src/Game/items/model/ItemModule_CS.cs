namespace DuskQuirion.Game;

/// <summary>
/// One effect of an item, or one way in which a weapon shoots. A module overrides the few questions and events that concern it.
/// </summary>
public abstract class ItemModule_CS : Component
{
    public int playerIdx;

    /// <summary>The owner's ship. There is none between two levels.</summary>
    protected Player_CS? Ship => Owners.ShipOf(playerIdx);

    public virtual void SetPlayer(int n) => playerIdx = n;

    // What the ship adds up over all its items.
    public virtual float getStatMultiplier(Stats stat) => 0;
    public virtual float GetSizeModifier() => 0;
    public virtual float GetStartShield() => 0;
    public virtual float GetDodge() => 0;
    public virtual float GetDoubleShotChance() => 0;
    public virtual float GetRearChance() => 0;
    public virtual float GetVampireChance() => 0;
    public virtual float GetMissileChance() => 0;
    public virtual float GetDQExtraChargeMultiplyer() => 0;

    // What holds for the ship as soon as one module grants it.
    public virtual bool GetAxisymmetric() => false;
    public virtual bool GetAntisymmetric() => false;
    public virtual bool GetCheatShell() => false;
    public virtual bool GetAsteroidVolley() => false;
    public virtual bool GetAdvancedAI() => false;
    public virtual bool GetAssistedAim() => false;
    public virtual bool GetExtraChoice() => false;
    public virtual bool GetSpecialDQ() => false;

    // What happens to the ship.
    public virtual void playerDamageTaken() { }
    public virtual void enemyKilled(Vector2 pos) { }
    public virtual void PlayerShoot() { }
    public virtual void EnemyContact(IDestructible_CS? enemy, int idx) { }
    public virtual void DuskQuirionLaunched() { }
    public virtual void UpgradeLuckyDice() { }

    /// <summary>Comes again whenever the ship gains anything, so repeating it must change nothing.</summary>
    public virtual void ItemCollected() { }

    /// <summary>After every hit, before the ship looks at its health: a heal given here saves it.</summary>
    public virtual void AboutToDie() { }

    /// <summary>The item is about to be handed to the ship of the next level.</summary>
    public virtual void ResetItem() { }

    // What a weapon or another module asks of a module that it holds.
    public virtual void LaunchAOE(Vector2 pos, int idx) { }
    public virtual void LaunchRadialShot(Vector2 pos, Weapon_CS weapon, bool cheatShell) { }
    public virtual void LaunchBaseShot(Weapon_CS weapon, bool cheatShell) { }
    public virtual Projectile_CS? LaunchBaseShot(
        Weapon_CS weapon, float rotation, float velocity, bool cheatShell, float yOffset) => null;
    public virtual void LaunchLaserShot(Weapon_CS weapon, Node spawnPoint, float damage, float angle) { }
    public virtual void StartHoming(Projectile_CS projectile) { }
    public virtual void activatePlayerShield(float amount) { }
    public virtual Node? SpawnDrone() => null;
}

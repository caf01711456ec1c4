/*
 * Declares the component types for enemies, their bullets and rocks, with the size and power that
 * other code reads from them.
 */
namespace DuskQuirion.Game;

// TODO(enemies): only what the weapons call.
public enum EnemySize { Big, Medium, Small, Hazard }

/// <summary>
/// A bullet whose type is left unset holds 0, not Mine.
/// </summary>
public enum BulletType_E { Mine = 6 }

public abstract class Base_Enemy_CS : Component
{
    public EnemySize _enemySize;
}

public abstract class EnemyBullet_CS : Component
{
    public BulletType_E type;
    public bool dontDestroyOnCollision;

    public float _power;

    public float GetPower() => _power;
    public void DisableDelayed(float time) { }
}

public sealed class MineExplosion_CS : EnemyBullet_CS;

public sealed class Meteor_CS : Component;

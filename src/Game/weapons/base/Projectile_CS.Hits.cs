namespace DuskQuirion.Game;

// The usual hit, and the steps from which other kinds of shot put theirs together.
public abstract partial class Projectile_CS
{
    const float CheatBlastFactor = 3;
    const float CheatBlastLife = 1;

    public AOEAttack_CS _cheatShellAOE = null!;

    /// <summary>The light that marks a cheat shell in flight.</summary>
    public Node? _cheatShellCrown;

    bool _isCheatShell;
    int _excludeID;

    public void SetCheatShell(bool isCheatShell = true)
    {
        _isCheatShell = isCheatShell;
        _cheatShellCrown?.Active = isCheatShell;
    }

    /// <summary>Has this flight pass through the object of an id.</summary>
    public void ExcludeEnemy(int id) => _excludeID = id;

    public bool IsExcluded(Collider other) => other.Node.Id == _excludeID;

    protected override void OnContact(Collider other)
    {
        if (IsExcluded(other) || !Hurt(other, _damage))
            return;
        SetOffCheatShell(Node.Position);
        if (!_isPenetrating)
            DestroyProjectile();
        RollLifeSteal(Node.Position);
    }

    /// <summary>What is left behind where the projectile ends.</summary>
    protected virtual void InstantiateCollision(CollisionType type) => Spark(type);

    protected void Spark(CollisionType type)
    {
        if (!_invisible)
            Spark(type, Node.Position);
    }

    protected static void Spark(CollisionType type, Vector2 at) =>
        ExplosionsPooling_CS.GetCollisionOfColor(type)?.Node.Position = at;

    protected static void Explode(ExplosionType type, Vector2 at) =>
        ExplosionsPooling_CS.GetExplosionOfType(type).Node.Position = at;

    /// <summary>What takes the damage for a collider, if it is an enemy's and can be hurt.</summary>
    protected static IDestructible_CS? TargetOf(Collider other) =>
        other.Tag == Tags.Enemy ? other.Node.FindInParents<IDestructible_CS>() : null;

    protected static bool IsShield(Collider other) => other.Node.FindInParents<EnemyShield_CS>() is not null;

    /// <returns>Whether there was an enemy to take the damage.</returns>
    protected bool Hurt(Collider other, float damage)
    {
        var target = TargetOf(other);
        target?.DecreaseLife(damage, _playerIdx);
        return target is not null;
    }

    /// <summary>Deals the projectile's damage, and logs a complaint about an enemy that cannot take any.</summary>
    protected bool HurtOrComplain(Collider other, string complaint, string opening = "Attenzione!!! ")
    {
        if (Hurt(other, _damage))
            return true;
        Log.Error(opening + other.Node.Name + complaint);
        return false;
    }

    protected void SetOffCheatShell(Vector2 at, Vector2? explosionAt = null)
    {
        if (!_isCheatShell)
            return;
        var blast = _cheatShellAOE.Spawn(at);
        blast.Node.Destroy(CheatBlastLife);
        blast.SetBlastDamage(CheatBlastFactor * _damage);
        blast.LaunchAOE(at, _playerIdx);
        Explode(ExplosionType.BigExplosionNoFlash, explosionAt ?? at);
    }

    protected void RollLifeSteal(Vector2 at)
    {
        if (Rng.Game.Chance(Owner.vampireChance))
            Resources.Load<VampiricBlood_CS>("VampiricBlood").Spawn(at, parent: Owner.Node.Parent).Set(_playerIdx, _damage);
    }

    /// <summary>Shows an effect in the owner's colour, and clears it away after some seconds.</summary>
    protected void ShowEffect(Node template, Vector2 at, float seconds, float rotation = 0)
    {
        var effect = template.Spawn(at, rotation);
        OwnerLook.Dress(effect, _playerIdx);
        effect.Destroy(seconds);
    }
}

namespace DuskQuirion.Game;

// Hits, the shield, healing, death and revival.
public sealed partial class Player_CS
{
    const float EnemyContactDamage = 5, BossContactDamage = 7;
    const float RepairKitShare = 0.2f;
    const float BubbleFadeSeconds = 0.2f;

    public required SpriteRenderer shieldSprite;
    public required DodgeShieldEffect_CS _dodgeShield;
    public required PlayerHealtEffect_CS _healEffect;
    public required ParticleSystem _hitSparks;
    public required PlayerExplosion_CS _explosion, _darkExplosion;

    /// <summary>Points that are lost before any health is.</summary>
    public float shield;

    /// <summary>Seconds after a hit in which no other can land.</summary>
    public float invincibleTime = 1.3f;

    float elapsedInvincibilityTime = float.MaxValue;
    bool _invincible, hedgehog;

    public bool Invincible => _invincible;

    bool IsRecovering => elapsedInvincibilityTime < invincibleTime;
    bool CanBeHurt => _isPlayable && !IsRecovering && !hedgehog && !_invincible;

    public float getShield() => shield;
    public void SetInvincible() => _invincible = true;
    public void StartHedgehog() => hedgehog = true;
    public void StopHedgehog() => hedgehog = false;
    public void HealEffectPlay() => _healEffect.Play();

    /// <summary>Raises the shield to what the chips and items grant at the start of a level.</summary>
    public void SetChipShield() =>
        setShield(MathF.Max(shield, maxHealth * Total(item => item.GetStartShield(), chip => chip.getStartShield())));

    public void setShield(float sh)
    {
        shield = sh;
        shieldSprite.FadeTo(shield > 0 ? 1 : 0, BubbleFadeSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>Adds a share of the maximum health. A negative share drains it, but never to the death.</summary>
    public void Heal(float fraction)
    {
        actualHealth = MathF.Min(actualHealth + fraction * maxHealth, maxHealth);
        if (fraction < 0 && actualHealth < 1)
            actualHealth = 1;
        OnPlayerHealthChange?.Invoke();
    }

    public void HealFlat(float amount)
    {
        actualHealth = MathF.Min(actualHealth + amount, maxHealth);
        OnPlayerHealthChange?.Invoke();
    }

    /// <summary>Gives the items their last chance to save the ship, and destroys it if they do not.</summary>
    public void CheckDeath()
    {
        TellItems(item => item.AboutToDie());
        if (actualHealth > 0 || !_isAlive)
            return;

        _isPlayable = _isAlive = false;
        LeaveEveryPickup();
        UnsubscribeOwnHandlers();
        TellItems(item => item.Node.Active = false);
        Sound.PlayerDeath();
        Death();
        OnPlayerDeath?.Invoke();
    }

    public void Revive()
    {
        actualHealth = maxHealth;
        if (!IsAlive())
        {
            StopRoutine(nameof(ExplosionInCoop));
            SubscribeOwnHandlers();
            Node.Active = true;
            TellItems(item => item.Node.Active = true);
            _isPlayable = _isAlive = true;
        }

        SetChipShield();
        OnPlayerHealthChange?.Invoke();
    }

    void MeetBullet(Node bullet)
    {
        if (!CanBeHurt)
            return;

        Devices.MediumRumble(idx);
        if (_dodgeShield.IsActive)
            return;

        if (Rolls(dodge))
        {
            _dodgeShield.PlayEffect();
            return;
        }

        TakeDamage(bullet.GetInParents<EnemyBullet_CS>().GetPower());
        AnnounceHit();
    }

    void TouchEnemy(Node enemy)
    {
        if (!CanBeHurt || _dodgeShield.IsActive)
            return;

        Devices.MediumRumble(idx);
        TakeDamage(enemy.Find<Boss_CS>() is null ? EnemyContactDamage : BossContactDamage);
        EnemyContact(enemy.Find<IDestructible_CS>());
        AnnounceHit();
    }

    void TakeDamage(float damage)
    {
        CameraShakeAndEffects_CS.Instance.BigShake();
        if (damage < shield)
        {
            shield -= damage;
            return;
        }

        actualHealth -= damage - MathF.Max(shield, 0);
        _hitSparks.Play();
        if (shield > 0)
            setShield(0);
        CheckDeath();
    }

    void AnnounceHit()
    {
        OnPlayerDamage?.Invoke();
        OnPlayerHealthChange?.Invoke();
        Sound.Playerdamage();
    }

    void damageEffects()
    {
        elapsedInvincibilityTime = 0;
        TellItems(item => item.playerDamageTaken());
    }

    void TakeRepairKit(Node kit)
    {
        RumbleForPickup();
        kit.Destroy();
        _healEffect.Play();
        Heal(RepairKitShare);
    }

    void Death()
    {
        CollectDuskQuirion(0);
        if (Run.player2Active && Level.GetPlayer(1 - idx).IsAlive())
            StartRoutine(ExplosionInCoop());
        else
            Explode();

        Node.Shake(2, strength: 0.05f, vibrato: 30);
        DismissQuirion();
        Level.PlayerDead();
    }

    void Explode()
    {
        var explosion = (LooksDark ? _darkExplosion : _explosion).Spawn(Node.Position, rotation: 0);
        explosion.SetPlayer(idx);
        explosion.OnBigExplosion += DoTransparent;
        explosion.Node.Active = true;
    }

    /// <summary>A smaller end than that of the last ship, since the partner still has to see the field.</summary>
    IEnumerable<Wait> ExplosionInCoop()
    {
        Blast(ExplosionType.MediumEnemyExplosion);
        yield return Wait.Seconds(0.7f);
        Blast(ExplosionType.SmallEnemyExplosion);
        yield return Wait.Seconds(1.3f);
        Blast(ExplosionType.MediumEnemyExplosion);
        DoTransparent();

        void Blast(ExplosionType type) => ExplosionsPooling_CS.GetExplosionOfType(type).Node.Position = Node.Position;
    }

    /// <summary>Takes the wreck away, unless the ship has been revived in the meantime.</summary>
    void DoTransparent() => Node.Active = _isAlive;
}

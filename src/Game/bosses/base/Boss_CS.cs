namespace DuskQuirion.Game;

/// <summary>What every boss has: health, a red flash while it is being hit, and a death that hands the level on.</summary>
public abstract class Boss_CS : Component, IDestructible_CS
{
    const string FlashMaterial = "FlashMaterialDamage";
    const float FlashPeak = 0.35f, FlashBeat = 0.15f;

    public float maxHp, actualHp;
    public int coins;
    public float flashDuration = 0.6f;
    public SpriteRenderer mainRenderer = null!;

    /// <summary>Until the first attack is picked.</summary>
    protected bool _invincible = true;

    static List<Boss_CS>? _onField;

    Tween? _a;
    bool _isDead, _canFlash = true;
    List<SpriteRenderer> _armour = [];

    /// <summary>The bosses that are in play.</summary>
    public static IReadOnlyList<Boss_CS> OnField => _onField ??= [];

    public event Action? OnBossDamaged;

    public float Life => actualHp;
    public int Coins => coins;
    public virtual bool IsVisible => true;

    protected static LevelManager_CS Level => LevelManager_CS.Instance;
    protected static SoundManager_cs Sound => SoundManager_cs.Instance;
    protected Player_CS NearestPlayer => Level.GetNearestPlayer(Node.Position);

    public float getHp() => actualHp;

    public virtual float getHpPercentage() => actualHp / maxHp;

    public virtual void DecreaseLife(float damage, int playerIdx)
    {
        if (playerIdx < 0 || _invincible)
            return;

        actualHp -= damage;
        if (damage > 0)
            Level.GetPlayer(playerIdx).enemyHit(damage);

        FlashRoutine();
        CancelCall(StopAnimation);
        CallAfter(flashDuration, StopAnimation);
        OnBossDamaged?.Invoke();

        if (actualHp > 0 || _isDead)
            return;
        _isDead = true;
        Level.GetPlayer(playerIdx).enemykilled(Node.X, Node.Y);
        Death();
    }

    /// <summary>Whether a part of its armour is drawn over an area of the field.</summary>
    public bool Covers(Rect area) =>
        _armour.Exists(part => part.Exists() && part.IsActiveAndEnabled && part.Bounds.Overlaps(area));

    public void SetFlash(bool flash)
    {
        _canFlash = flash;
        StopAnimation();
    }

    protected override void OnEnable() => (_onField ??= []).Add(this);

    protected override void OnDisable() => _onField?.Remove(this);

    protected void InitBoss()
    {
        actualHp = maxHp;
        _armour = Node.FindAllInChildren<SpriteRenderer>().FindAll(part => part.Blend != Blend.Additive);
        WearFlashMaterial();
        Scenes.Find<BossUIHP_CS>()?.ActivateBoss(this);
    }

    protected virtual void Death()
    {
        GameManager_cs.Instance.dataManager.AddMoney(coins);
        Resources.Load<Node>("Explosions/BossExplosion").Spawn(Node.Position);
        Level.BossDefeated(Node.Position);
        StopLoopingSounds();
        CancelCalls();
        StopRoutines();
        Node.Destroy();
    }

    protected override void OnDestroy() => StopLoopingSounds();

    /// <summary>Has every part that knows a gesture of this name (see <see cref="BossPoses"/>) make it once.</summary>
    protected void Gesture(string pose) => Node.FindAllInChildren<Animator>().ForEach(part => part.SetTrigger(pose));

    /// <summary>Has every part that knows a pose of this name take it up, or drop it.</summary>
    protected void HoldPose(string pose, bool held) =>
        Node.FindAllInChildren<Animator>().ForEach(part => part.SetBool(pose, held));

    static float GetMaterial(Material material) => material.FlashAmount;

    static void SetMaterial(Material material, float value) => material.FlashAmount = value;

    static void StopLoopingSounds()
    {
        if (!Sound.Exists())
            return;
        Sound.StopFlamethrower();
        Sound.StopFlamethrowerBoss();
        Sound.ShadowGatlingStop();
        Sound.BonesMachinegunStop();
        Sound.StopWarlockChain();
    }

    void FlashRoutine()
    {
        if (!_canFlash || _a is not null)
            return;
        WearFlashMaterial();
        _a = Tween.Value(this, () => GetMaterial(mainRenderer.Material), ShowFlash, FlashPeak, FlashBeat)
            .Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    void StopAnimation()
    {
        _a?.Kill();
        _a = null;
        ShowFlash(0);
    }

    /// <summary>Acid swaps a part's material for its own.</summary>
    void WearFlashMaterial()
    {
        foreach (var part in _armour)
        {
            if (part.Material.Name != FlashMaterial)
                part.Material = Resources.Load<Material>(FlashMaterial);
            part.Material.FlashColor = Color.Red;
        }
    }

    void ShowFlash(float amount)
    {
        foreach (var part in _armour)
            SetMaterial(part.Material, amount);
    }
}

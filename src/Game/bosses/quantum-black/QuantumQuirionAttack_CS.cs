/*
 * Lives beside the boss as a separate enemy that glides between random spots, hidden except around
 * its turns. The boss calls SetWeapon right after spawning it, then SelectedForAttacking for a
 * turn and DeselectedForAttacking to hide it again. The attacking flag holds it still while it
 * shows itself and fires.
 */
namespace DuskQuirion.Game;

/// <summary>A clone of Quantum Black. It wanders unseen, and shows itself to fire when the boss gives it a turn.</summary>
public sealed class QuantumQuirionAttack_CS : Base_Enemy_CS
{
    const float LifeSeconds = 45;

    /// <summary>By the boss's slot, 1 or 2.</summary>
    public Base_eWeapon_CS?[] possibleWeapons = [];
    public QuantumCloak cloak = null!;
    public LightBender _lightBender = null!;

    Base_eWeapon_CS weapon = null!;
    Vector2 nextPos, speed;
    bool attacking;

    static DriftRules Roaming => BossQuantumBlack_CS.Roaming;

    /// <summary>
    /// Has to run before the first Shoot, which uses weapon unchecked. The weapon is made a child
    /// of the clone and so travels with it.
    /// </summary>
    public void SetWeapon(int n) => weapon = possibleWeapons[n]!.Spawn(_spawnpoint!.Position, 180, Node);

    /// <summary>
    /// All four delays count from this call. The clone stays visible afterwards, until the boss
    /// deselects it.
    /// </summary>
    public void SelectedForAttacking()
    {
        CallAfter(0.3f, SetAttacking);
        CallAfter(0.6f, Reappear);
        CallAfter(1.2f, Shoot);
        CallAfter(1.4f, SetNotAttacking);
    }

    public void DeselectedForAttacking() => Disappear();

    public override void Shoot()
    {
        attacking = true;
        weapon.Fire();
        // During a turn the release at 1.4 s comes first, as this one falls at 1.6 s.
        CallAfter(0.4f, SetNotAttacking);
    }

    public override void Move() { }

    protected override void OnStart()
    {
        _lightBender.Play();
        // Without this the first glide could head for the zero position.
        nextPos = Node.Position;
        Node.Destroy(LifeSeconds);
        CallRepeating(0, Roaming.Period, NewRandomPos);
        CallAfter(1.5f, Disappear);
    }

    protected override void OnFrame()
    {
        if (!attacking)
            Node.Position = Maths.SmoothDamp(Node.Position, nextPos, ref speed, Roaming.SmoothTime);
    }

    void NewRandomPos() => nextPos = DriftRules.RandomSpot(
        LevelManager_CS.Instance.MinScreenPosition + Roaming.MinimumMargin,
        LevelManager_CS.Instance.MaxScreenPosition - Roaming.MaximumMargin);

    void SetAttacking() => attacking = true;

    void SetNotAttacking() => attacking = false;

    void Disappear()
    {
        if (!cloak.IsShown)
            return;
        cloak.Vanish();
        _invisible = true;
    }

    void Reappear()
    {
        cloak.Appear();
        _invisible = false;
        Node.FindAllInChildren<Animator>().ForEach(part => part.SetTrigger(BossPoses.WindUp));
    }
}

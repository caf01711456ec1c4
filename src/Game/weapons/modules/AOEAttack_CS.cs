/*
 * Waits out a delay in a routine, then deals the same damage at any distance to the destructibles
 * it finds.
 */
namespace DuskQuirion.Game;

/// <summary>A blast that, after a delay, hurts everything within its radius alike.</summary>
public sealed class AOEAttack_CS : ItemModule_CS
{
    public required float _blastRadius;
    public float _blastDamage;
    public float _blastDelay = 0.7f;
    public LayerMask _mask = Layers.Targets;

    bool _isOperating;
    float baseDamage;

    /// <summary>Whether a blast is still to come.</summary>
    public bool IsOperating() => _isOperating;

    public void SetBlastDamage(float damage) => _blastDamage = damage;

    public void UpdateStats(float att)
    {
        // The first nonzero damage is kept as the base, so repeated calls do not compound: 10 with
        // 1.5 and then 2 gives 15, then 20.
        if (baseDamage == 0)
            baseDamage = _blastDamage;
        if (baseDamage > 0)
            _blastDamage = baseDamage * att;
    }

    public override void LaunchAOE(Vector2 position, int playerIdx) => StartRoutine(BlastRoutine(position, playerIdx));

    IEnumerable<Wait> BlastRoutine(Vector2 position, int idx)
    {
        _isOperating = true;
        yield return Wait.Seconds(_blastDelay);
        // Targets and damage are read after the wait, while the position stays as launched.
        foreach (var collider in Physics.OverlapCircle(position, _blastRadius, _mask))
            collider.Node.FindInParents<IDestructible_CS>()?.DecreaseLife(_blastDamage, idx);
        _isOperating = false;
    }
}

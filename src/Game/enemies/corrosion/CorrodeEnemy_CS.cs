namespace DuskQuirion.Game;

/// <summary>
/// Acid on something that can be hurt. It drains life in a player's name, and when its host dies it either bursts over
/// the neighbours or, if it is corruption, feeds that player's corruption guns.
/// </summary>
public sealed class CorrodeEnemy_CS : Component
{
    const float BurstRadius = 2.6f;
    const float PulseSeconds = 0.2f, PauseSeconds = 0.1f;
    static readonly float[] Pulses = [0.03f, 0.1f, 0.2f];

    IDestructible_CS _enemy = null!;
    AcidCoat? _corrosive;
    float _damage, _duration;
    int _idx;
    LayerMask _mask;
    bool _isDamaging, isCorruption;

    /// <summary>The corrosion on a collider's enemy, added if need be. Null if there is no enemy that can be hurt.</summary>
    public static CorrodeEnemy_CS? On(Collider collider) =>
        collider.Node.FindInParents<CorrodeEnemy_CS>()
        ?? (collider.Node.FindInParents<IDestructible_CS>() is Component { Node: { Tag: Tags.Enemy } host }
            ? host.Add(new CorrodeEnemy_CS())
            : null);

    /// <summary>
    /// Starts the corrosion. One that is running keeps its damage a second and its player, and only lasts longer.
    /// </summary>
    public void Corrode(float damage, float forTime, int idx, LayerMask mask, bool corruption)
    {
        CancelCall(StopAnimation);
        CallAfter(forTime, StopAnimation);
        isCorruption = corruption;
        if (_isDamaging || !Node.ActiveInHierarchy)
            return;

        (_isDamaging, _damage, _duration, _idx, _mask) = (true, damage, forTime, idx, mask);
        _enemy = Node.Get<IDestructible_CS>();
        _enemy.SetFlash(false);
        _corrosive ??= AcidCoat.Over(Node);
        _corrosive.Apply();
        StartRoutine(FlashRoutine());
    }

    public void ActivateCorrosionEffect() => _corrosive?.Node.Active = _isDamaging;

    /// <summary>Hides the acid, for a boss that vanishes. The damage goes on.</summary>
    public void DeactivateCorrosionEffect() => _corrosive?.Node.Active = false;

    public void SetFlashColorTo(float f) => _corrosive?.Flash(f);

    protected override void OnFrame()
    {
        if (!_isDamaging)
            return;
        _enemy.DecreaseLife(_damage * Time.Delta, _idx);
        if (_enemy.Life <= 0)
            RemoveComponent();
    }

    protected override void OnDisable()
    {
        if (_isDamaging && _enemy.Life < 0)
            OutliveHost();
        StopAnimation();
        _corrosive?.Node.Destroy();
        _corrosive = null;
        RemoveComponent();
    }

    void OutliveHost()
    {
        if (!isCorruption)
        {
            var centre = Node.FindInChildren<Collider>()?.Bounds.Center ?? Node.Position;
            Resources.Load<CorrosiveExplosion_CS>("CorrosiveExplosion")
                .Spawn(centre).Set(_damage, _duration, _mask, _idx, BurstRadius);
            return;
        }

        foreach (var gun in Scenes.FindAll<CorruptionShot_CS>().Where(gun => gun.GetPlayerIndex() == _idx))
            gun.Upgrade();
    }

    void StopAnimation()
    {
        if (!_isDamaging)
            return;
        _isDamaging = false;
        StopRoutine(nameof(FlashRoutine));
        _corrosive!.WipeOff();
        _enemy.SetFlash(true);
    }

    IEnumerable<Wait> FlashRoutine()
    {
        for (var i = 0; ; i++)
        {
            SetFlashColorTo(Pulses[i % Pulses.Length]);
            yield return Wait.Seconds(PulseSeconds);
            SetFlashColorTo(0);
            yield return Wait.Seconds(PauseSeconds);
        }
    }
}

/*
 * Plays a splash once and corrodes what it touches at that moment. Set must come before OnStart,
 * which reads the damage, the mask and the area; without it they are all zero.
 */
namespace DuskQuirion.Game;

/// <summary>A splash of acid that corrodes every unshielded enemy around it.</summary>
public sealed class CorrosiveExplosion_CS : Component
{
    const float Life = 0.6f, Bloom = 0.7f;

    public required ParticleSystem _particles;
    public bool shouldGlow;

    float _damage, _duration, area;
    LayerMask _mask;
    int _playerIdx;

    public void Set(float damage, float duration, LayerMask mask, int playerIdx, float size) =>
        (_damage, _duration, _mask, _playerIdx, area) = (damage, duration, mask, playerIdx, size);

    protected override void OnStart()
    {
        SoundManager_cs.Instance.AcidHit();
        if (shouldGlow)
            CameraShakeAndEffects_CS.Instance.BloomUp(Bloom);
        _particles.Play();

        foreach (var collider in Physics.OverlapCircle(Node.Position, area, _mask))
        {
            // The shield is looked for from the collider's node upwards, so one on a parent
            // protects its parts too.
            if (collider.Tag == Tags.Enemy && collider.Node.FindInParents<EnemyShield_CS>() is null)
                CorrodeEnemy_CS.On(collider)?.Corrode(_damage, _duration, _playerIdx, _mask, corruption: false);
        }
        // The 0.6 seconds outlast the longest-lived particles of Corrosion's splash, which last
        // 0.55.
        Node.Destroy(Life);
    }
}

/*
 * Plays a one-shot flash on the node's sprite: PlayEffect enables the sprite and animator and
 * starts the tweens, and the end of the fade disables both, so IsActive spans one whole flash.
 */
namespace DuskQuirion.Game;

/// <summary>The flash of a dodged bullet. Nothing hurts the ship for the half second that it lasts.</summary>
public sealed class DodgeShieldEffect_CS : Component
{
    public const string ActivateTrigger = "Activate";

    SpriteRenderer _spriteRenderer = null!;
    Animator _animator = null!;

    public bool IsActive { get; private set; }

    public void PlayEffect()
    {
        if (IsActive)
            return;

        SetActive(true);
        _animator.SetTrigger(ActivateTrigger);
        _spriteRenderer.Alpha = 0;
        // Two passes of 0.25 seconds fade in and back out. Their completion clears IsActive; if it
        // stayed set, later calls would return at the guard above.
        _spriteRenderer.FadeTo(1, 0.25f).Loops(2, LoopType.Yoyo).OnComplete(() => SetActive(false));
        _spriteRenderer.Material.ShineLocation = -1;
        _spriteRenderer.Material.ShineTo(2, 0.4f);
    }

    protected override void OnCreate()
    {
        _spriteRenderer = Node.Get<SpriteRenderer>();
        _animator = Node.Get<Animator>();
        SetActive(false);
    }

    void SetActive(bool active) => IsActive = _spriteRenderer.Enabled = _animator.Enabled = active;
}

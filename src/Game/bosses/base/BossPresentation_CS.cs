/*
 * Fills the banner's images from the record of the chosen boss and keeps that choice in _selected
 * for the shout that comes later. PlayAnimation has to come first: it makes the choice, stops the
 * game theme, sounds the entry and hides the coin display. Destroy ends the show by bringing the
 * display back and removing the banner.
 */
namespace DuskQuirion.Game;

/// <summary>The banner that introduces a boss. Its motion plays when it is shown and calls the rest as events.</summary>
public sealed class BossPresentation_CS : Component
{
    const int Shouts = 3;
    const float WideBurstRadius = 11;

    public required BossPresentationSpritesAndSounds[] _bossPresentationsSpritesAndSounds;
    public required Image _bossBigImage, _bossSmallImage, _bossTrailImage, _bossNameImage, _namePrefixImage;
    public required Node _particlesTemplate, _particlesParent;

    /// <summary>What takes on the boss's colour.</summary>
    public required ITintable[] _tinted;

    Node? _particles;
    CoinsHUD_CS? _hud;
    int _selected;

    BossPresentationSpritesAndSounds Selected => _bossPresentationsSpritesAndSounds[_selected];

    public void PlayAnimation(int idx)
    {
        SoundManager_cs.Instance.StopGameTheme();
        SoundManager_cs.Instance.Bossentry();
        _selected = idx;
        _bossBigImage.Sprite = Selected.bigBoss;
        _bossSmallImage.Sprite = Selected.smallBoss;
        _bossTrailImage.Sprite = Selected.trailBoss;
        _bossNameImage.Sprite = Selected.bossName;
        _namePrefixImage.Sprite = Selected.namePrefix;
        _namePrefixImage.Node.Active = Selected.namePrefix is not null;
        foreach (var part in _tinted)
            part.Color = Selected.color.WithAlpha(part.Alpha);

        _hud = Scenes.Find<CoinsHUD_CS>();
        _hud?.Hide();
    }

    /// <summary>
    /// The pick is one of indexes 0 to 2, so further shouts in a record are not heard here, and a
    /// record with fewer could make this throw.
    /// </summary>
    public void ScreamName() => SoundManager_cs.Instance.PlaySFX(Selected.sounds[Rng.Decor.Int(0, Shouts)]);

    /// <summary>
    /// Four swings of 0.07 seconds, there and back twice: 0.28 seconds in all, ending at the angle
    /// it began with.
    /// </summary>
    public void RoteateName() => _bossNameImage.Node.Parent!.RotateLocalTo(3, 0.07f).Eased(Ease.Linear).Loops(4, LoopType.Yoyo);

    public void InstantiateParticles()
    {
        _particles = _particlesTemplate.Spawn(_particlesParent);
        if (!GameManager_cs.Is18_9)
            return;

        // A wider screen has it start again from a wider ring: put out, widened and lit anew.
        _particles.Active = false;
        // Inactive systems have to be included, as their node was switched off just above.
        foreach (var system in _particles.FindAllInChildren<ParticleSystem>(includeInactive: true))
            system.ShapeRadius = WideBurstRadius;
        _particles.Active = true;
    }

    public void DestroyParticles() => _particles?.Destroy();

    public void Destroy()
    {
        // The display may never have been found, or may be gone by now, hence the check.
        if (_hud.Exists())
            _hud.Show();
        Node.Destroy();
    }

    protected override void OnCreate() =>
        Node.Get<Canvas>().Camera = Scenes.FindAll<Camera>().Find(camera => camera.Node.Tag == "UI_Camera");
}

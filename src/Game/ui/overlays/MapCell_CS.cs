/*
 * Shows one boss picture with its border and busted mark, and can be taken over by the secret
 * boss, after which noise flickers over it for as long as the routine runs.
 */
namespace DuskQuirion.Game;

/// <summary>One level on the map.</summary>
public sealed class MapCell_CS : Component
{
    const float NoiseSeconds = 0.04f, StutterChance = 0.2f;

    public required Animator _animatedBorder;
    public required Image _bossImage, _bustedImage, _noise;

    /// <summary>A boss that is neither at hand nor beaten is shown as a silhouette.</summary>
    public void SetCell(Sprite sprite, bool active, bool busted)
    {
        ShowBoss(sprite, silhouette: !active && !busted);
        _animatedBorder.Node.Active = active;
        _bustedImage.Node.Active = busted;
    }

    public void SetAsDuskQuirion(Sprite sprite)
    {
        _noise.Enabled = true;
        ShowBoss(sprite, silhouette: false);
        _bustedImage.Node.Active = false;
        StartRoutine(DQRoutine());
    }

    void ShowBoss(Sprite sprite, bool silhouette)
    {
        _bossImage.Sprite = sprite;
        _bossImage.Material.FlashAmount = silhouette ? 1 : 0;
    }

    /// <summary>
    /// The noise shows for 0.04 seconds at a time. One gap in five is just as short, which gives a
    /// stutter; the others last at least a second.
    /// </summary>
    IEnumerable<Wait> DQRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(NoiseSeconds);
            _noise.Enabled = false;
            yield return Wait.Seconds(Rng.Decor.Chance(StutterChance) ? NoiseSeconds : Rng.Decor.Range(1, 2));
            _noise.Enabled = true;
        }
    }
}

/*
 * Gives each cloud a first slide from a random start, then one endless crossing from 550 to -550.
 */
namespace DuskQuirion.Game;

/// <summary>The clouds that pass behind the ship in the garage.</summary>
public sealed class CarPreviewClouds_CS : Component
{
    const int Edge = 550, FarthestStart = -5500;

    static readonly Vector2 CrossingSeconds = new(8, 17);

    public required UiRect[] _clouds;

    protected override void OnCreate()
    {
        foreach (var cloud in _clouds)
            Drift(cloud, Rng.Decor.Int(FarthestStart, Edge)).OnComplete(() => Drift(cloud, Edge).Forever(LoopType.Restart));
    }

    static Tween Drift(UiRect cloud, float from)
    {
        // Must be placed before the slide is created. The looping slide keeps the duration drawn
        // here, between 8 and 17 seconds.
        cloud.AnchoredPosition = cloud.AnchoredPosition with { X = from };
        return cloud.SlideXTo(-Edge, Rng.Decor.Range(CrossingSeconds)).Eased(Ease.Linear);
    }
}

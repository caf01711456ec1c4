/*
 * Builds the level's backdrop templates in code, each once, on first use, and hands out the same
 * instance from then on. Reading the manager also builds the distortion, because the manager keeps
 * a reference to it; the distortion never reads the manager, so the two cannot recurse. Each
 * builder makes a root node, hangs the helper nodes under it and returns the component added to
 * that root.
 */
namespace DuskQuirion.Game;

/// <summary>The backdrop as the level scene holds it.</summary>
public static class LevelBackdrop
{
    /// <summary>
    /// The near-black tint needs normal blending, since added light would hardly show it. The fade
    /// starts and ends at 0, so a particle neither pops in nor out. Speed times life gives a drift
    /// of 1.2 (0.4 × 3) to 6 (1.2 × 5) units.
    /// </summary>
    static readonly ParticleStyle RisingAsh = new(Art.Backdrops.Star)
    {
        Blend = Blend.Normal,
        Rate = 9,
        Area = new Vector2(19, 10),
        Direction = (95, 125),
        Speed = (0.4f, 1.2f),
        Life = (3, 5),
        Size = (0.15f, 0.35f),
        Spin = (-90, 90),
        Colors = [Color.Hex(0x140a12)],
        Fade = [0, 0.8f, 0.8f, 0],
    };

    /// <summary>Spawn one in the level scene: it picks the place by the state of the run.</summary>
    public static BackgroundManager_CS Manager => field ??= BuildManager();

    /// <summary>The manager brings this in by itself for the secret fight.</summary>
    public static DuskQuirionBackgroundDistortion_CS Distortion => field ??= BuildDistortion();

    static BackgroundManager_CS BuildManager()
    {
        // Kept in a local because the star layers below attach to it while the manager's fields
        // are still being filled.
        var root = new Node("BackgroundManager");
        return root.Add(new BackgroundManager_CS
        {
            // As many as FirstLevelBackdrops.
            bgType1 = [Backdrops.Canyons, Backdrops.BrokenMoon, Backdrops.AsteroidBelt],
            bgType2 = [Backdrops.EclipsedCity],
            bgType3 = [Backdrops.IceCitadel],
            bgType4 = [Backdrops.BurningFields],
            bgType5 = [Backdrops.Boneyard],
            bgType6 = [Backdrops.DrownedWood],
            bgType7 = [Backdrops.EventHorizon],
            darkBG = Backdrops.OtherSide,
            cloudsPref = BackdropItems.Cloud,
            cloudsRandomY = new Vector2(-2.2f, 3.5f),
            kinetikLines = BackdropItems.SpeedLine,
            shootingStar = BackdropItems.ShootingStar,
            stars =
            [
                root.Attach(BackdropItems.StarLayer("Far stars", count: 22, size: 0.45f, alpha: 0.4f, speed: new(0.2f, 0.35f))),
                root.Attach(BackdropItems.StarLayer("Near stars", count: 10, size: 0.7f, alpha: 0.45f, speed: new(0.55f, 0.9f))),
            ],
            mediumBodiesPref = [BackdropItems.Moonlet, BackdropItems.Planetoid],
            bodiesRandomInterval = new Vector2(40, 70),
            _backgroundFlashMaterial = new Material("BackgroundFlash"),
            _flashColors = [Color.Hex(0xff3048), Color.Hex(0xff7a3c), Color.Hex(0xff4fb0)],
            _secretDistortion = Distortion,
        });
    }

    static DuskQuirionBackgroundDistortion_CS BuildDistortion()
    {
        var root = new Node("BackgroundDistortion");
        // The initialiser runs before the outer Add, so the lens and the ash already hang under
        // the root when the component joins it.
        return root.Add(new DuskQuirionBackgroundDistortion_CS
        {
            _distortionCamera = root.AddChild("Lens").Add(new Camera { Depth = -10, LastLayer = SortingLayer.Background }),
            _renderedBackground = root.AddParticles("Ash", RisingAsh, BackdropDepth.Foreground).InBackground().Node,
        });
    }
}

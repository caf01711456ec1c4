/*
 * Builds the death of a ship as a separate, inactive node tree. The death throes hang directly on
 * the root and begin when it is activated; the bursts and the blast are inactive children, handed
 * to PlayerExplosion_CS to be switched on in their turn. Ships.Build makes two for each ship, one
 * per livery, so that colour and wreckage fit the look in which it dies.
 */
namespace DuskQuirion.Game;

/// <summary>The death of a ship. With five bursts on the hull, it goes up 2.6 seconds after the last hit.</summary>
static class ShipExplosions
{
    const int Behind = Depth.Ship - 6, InFront = Depth.Ship + 10;

    /// <summary>
    /// Each place becomes one burst. The summary's 2.6 seconds holds for five, so another number
    /// calls for new durations and delays in AddDeathThroes.
    /// </summary>
    static readonly Vector2[] OnTheHull =
        [new(-0.45f, 0.1f), new(0.3f, -0.1f), new(-0.15f, 0.28f), new(-0.4f, -0.25f), new(0.1f, 0.05f)];
    static readonly Vector2[] AtTheNose = [new(0.65f, 0.1f), new(0.4f, -0.35f), new(0.5f, 0.35f)];

    public static PlayerExplosion_CS Of(Livery livery)
    {
        // Inactive before anything is added, so the flash and flames don't go off while the ship
        // is being built.
        var root = new Node("Ship explosion") { Active = false };
        AddDeathThroes(root, livery.Color);
        // The spreads run each Select at once and store the nodes. A query left lazy would add new
        // bursts whenever it was read.
        return root.Add(new PlayerExplosion_CS
        {
            _explosionsAnimations = [.. OnTheHull.Select(place => AddBurst(root, place, width: 1.1f, Behind))],
            _frontalExplosions = [.. AtTheNose.Select(place => AddBurst(root, place, width: 0.7f, InFront))],
            _smallExplosion = AddBurst(root, Vector2.Zero, width: 0.55f, InFront),
            _slowExplosion = AddBlast(root, livery),
        });
    }

    /// <summary>The flash of the fatal hit, and the fire and arcs that fill the wait for the blast.</summary>
    static void AddDeathThroes(Node root, Color color)
    {
        var arcs = new ParticleStyle(Art.Effects.Lightning1, Art.Effects.Lightning2, Art.Effects.Lightning3)
        {
            Rate = 16, Duration = 2.5f, Area = new(0.8f, 0.4f), Life = 0.1f, Size = (0.7f, 1.5f), Rotation = (0, 360),
            Colors = [Color.White, color],
        };
        // With a count of 0 there is no opening puff; the smoke comes from the rate alone. The
        // strong pull replaces the slipstream and tears it off to the left.
        var smoke = ShipBursts.Smoke(count: 0, width: 0.9f, seconds: 1.2f)
            with { Rate = 30, Duration = 2.5f, Pull = new(-18, 3) };
        var flames = ShipBursts.Fire(count: 4, width: 0.65f, seconds: 0.5f)
            with { Rate = 30, Duration = 2.3f, Pull = new(-24, 4) };
        // A ring played backwards: it shrinks from 6 to 0.3 and grows brighter. Starting at 2.1
        // and living 0.55 seconds, it closes at 2.65, about when the blast goes up.
        var gathering = ShipBursts.Ring(width: 6, seconds: 0.55f, color)
            with { Delay = 2.1f, Growth = [1, 0.05f], Fade = [0, 0.6f, 1] };

        root.AddParticles("Flash", ShipBursts.Flash(width: 3.5f, seconds: 0.2f, color), InFront);
        root.AddParticles("Ring", ShipBursts.Ring(width: 6, seconds: 0.5f, Palette.Fire), InFront);
        root.AddParticles("Flames", flames, InFront - 1, at: new(-0.3f, 0.08f));
        root.AddParticles("Arcs", arcs, InFront);
        root.AddParticles("Smoke", smoke, Behind - 1);
        root.AddParticles("Gathering", gathering, InFront);
    }

    /// <summary>
    /// The order applies to the fire only. Flash and sparks are drawn in front even when the fire
    /// burns behind the hull. Spark speed follows the width, so 1.1 gives 7.7 and 0.55 gives 3.85.
    /// </summary>
    static Node AddBurst(Node root, Vector2 place, float width, int order)
    {
        var burst = root.AddChild("Burst", place);
        burst.Active = false;
        burst.AddParticles("Fire", ShipBursts.Fire(count: 3, width, seconds: 0.55f), order);
        burst.AddParticles("Flash", ShipBursts.Flash(width * 1.5f, seconds: 0.12f, Palette.Fire), InFront + 1);
        burst.AddParticles("Sparks", ShipBursts.Sparks(count: 8, speed: 7 * width, Palette.Gold), InFront + 1);
        return burst;
    }

    static Node AddBlast(Node root, Livery livery)
    {
        // The fixed rotation replaces the random one of Flash, so the flare lies level every time.
        var flare = ShipBursts.Flash(width: 16, seconds: 0.6f, livery.Color) with { Sprites = [Art.Effects.Flare], Rotation = 0 };

        var blast = root.AddChild("Blast");
        blast.Active = false;
        blast.AddParticles("Smoke", ShipBursts.Smoke(count: 10, width: 2.6f, seconds: 2.6f), Behind);
        blast.AddParticles("Fire", ShipBursts.Fire(count: 12, width: 2.4f, seconds: 1.4f), InFront);
        blast.AddParticles("Debris", ShipBursts.Debris(count: 16, speed: 10), InFront + 1);
        // Spreads the pieces evenly round the circle: five go to 0, 72, 144, 216 and 288 degrees.
        // Wreck varies each by 20 degrees either way, so their paths keep apart. With no pieces
        // the loop doesn't run and nothing is divided by zero.
        foreach (var (index, piece) in livery.Wreckage.Index())
            blast.AddParticles("Wreck", ShipBursts.Wreck(piece, 360f * index / livery.Wreckage.Length), InFront + 1);
        blast.AddParticles("Sparks", ShipBursts.Sparks(count: 50, speed: 22, livery.Color), InFront + 2);
        blast.AddParticles("Ring", ShipBursts.Ring(width: 13, seconds: 1, livery.Color), InFront + 2);
        blast.AddParticles("Inner ring", ShipBursts.Ring(width: 7, seconds: 1.2f, Palette.Fire), InFront + 2);
        blast.AddParticles("Flash", ShipBursts.Flash(width: 7, seconds: 0.25f, livery.Color), InFront + 3);
        blast.AddParticles("Flare", flare, InFront + 3);
        return blast;
    }
}

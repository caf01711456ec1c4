namespace DuskQuirion.Game;

using static HostileBeam;
using Orbital = Art.Enemies.Formations;
using Ray = Art.Enemies.Towers;

/// <summary>The rays of the towers and the beam from orbit, which are strips of tiles behind a mask.</summary>
public static class Beams
{
    const float Tile = 3;

    /// <summary>Half the length of a beam that crosses the whole picture wherever in it its centre lies.</summary>
    const float AcrossAnywhere = 18;

    /// <summary>Half the length of the longest ray.</summary>
    const float RayReach = 9;

    public static H_O_Rays_CS TowerRay => field ??= BuildTowerRay();

    /// <summary>It lies level, and is inactive until it strikes.</summary>
    public static Formation11_OrbitalLaser_Hazard_CS OrbitalLaser()
    {
        var root = new Node("OrbitalLaser") { Active = false };
        var mask = AddMask(root, Layers.H_O_Rays, harmfulWidth: 0.56f)
            .Scaled(2 * AcrossAnywhere * MaskScaleAlong, MaskScaleAcross);
        var core = AddStrip(root, Orbital.OrbitalLaserCore, AcrossAnywhere, Depth.HostileFire - 4, mask);

        // The streaks are stacked upwards from the first, which is drawn low so that the stack lies on the axis.
        const float stackCentre = Formation11_OrbitalLaser_Hazard_CS.FirstRayY
            + Formation11_OrbitalLaser_Hazard_CS.RaySpacing * (Formation11_OrbitalLaser_Hazard_CS.RAYS_COUNT - 1) / 2;
        var streak = root.AddChild("Streak");
        AddStrip(streak, Orbital.OrbitalLaserRay, AcrossAnywhere, Depth.HostileFire - 3, mask).Node.Y = -stackCentre;

        return root.Add(new Formation11_OrbitalLaser_Hazard_CS
        {
            _rb = root.Add(new Body { Kinematic = true }),
            _renderer = core,
            _middle = core.Node,
            _ray1 = streak,
            _mask = mask,
        });
    }

    /// <summary>The line that shows where the orbital laser will strike. It is inactive until it hunts.</summary>
    public static Node OrbitalMarker()
    {
        var root = new Node("Marker") { Active = false };
        AddStrip(root, Orbital.OrbitalLaserMarker, AcrossAnywhere, Depth.HostileFire - 4, mask: null);
        return root;
    }

    static H_O_Rays_CS BuildTowerRay()
    {
        // On the layer of hostile fire it lets the players' shots through, and the cannons can see across it.
        var root = new Node("Ray");
        var mask = AddMask(root, Layers.HostileFire, harmfulWidth: 0.22f);
        var core = AddStrip(root, Ray.RayCore, RayReach, Depth.Enemy - 2, mask, scrollsLeft: false);
        return root.Add(new H_O_Rays_CS
        {
            _rb = root.Add(new Body { Kinematic = true }),
            _renderer = core,
            _middle = core.Node,
            _ray1 = Arc(Ray.RayArcA),
            _ray2 = Arc(Ray.RayArcB),
            _ray3 = Arc(Ray.RayArcC),
            _mask = mask,
        });

        Node Arc(Sprite tile) => AddStrip(root, tile, RayReach, Depth.Enemy - 1, mask).Node;
    }

    /// <summary>The mask and the hit area, in the units that the beam stretches to its length.</summary>
    static SpriteMask AddMask(Node beam, Layer layer, float harmfulWidth)
    {
        var node = beam.Attach(new Node("Mask") { Tag = Tags.Enemy, Layer = layer });
        var unit = new Vector2(1 / MaskScaleAlong, 1 / MaskScaleAcross);
        node.Add(new BoxCollider(unit.X, harmfulWidth * unit.Y));
        return node.Add(new SpriteMask { Frame = Rect.Around(Vector2.Zero, unit) });
    }

    /// <summary>A tile that carries enough others to cover a reach to both sides, at every moment of its scroll.</summary>
    static SpriteRenderer AddStrip(Node parent, Sprite tile, float reach, int order, SpriteMask? mask, bool scrollsLeft = true)
    {
        var strip = AddTile(parent, 0);
        var (from, to) = scrollsLeft ? (-reach, reach + ScrollLength) : (-reach - ScrollLength, reach);
        for (var x = from; x <= to; x += Tile)
        {
            if (x != 0)
                AddTile(strip.Node, x);
        }
        return strip;

        SpriteRenderer AddTile(Node under, float x) =>
            under.AddSprite("Tile", tile, order, new(x, 0)).Tuned(part => part.Mask = mask);
    }
}

/*
 * Builds the node trees for what a ship picks up and for the spawner that lays it out. Each public
 * property builds its template on first read and gives back that same object from then on, so a
 * change made to it is seen by everyone who reads it. Reading Spawner also builds Container and
 * DarkCrate, which it refers to. BuildContainer is the richest builder: it takes its cards from
 * AddCard and its motions from Hovering and AsPortal, while the two simple drops share BuildDrop.
 */
namespace DuskQuirion.Game;

/// <summary>All that a ship can pick up, and what lays it out.</summary>
public static class Pickups
{
    /// <summary>
    /// Over the ships, whose wings and signs would hide the words while the ship is over the pick-up, which is when they are
    /// read; under the enemies' bullets, which nothing hides.
    /// </summary>
    const int CardOrder = Depth.Ship + 12;

    /// <summary>From a pick-up to the middle of its card, in world units.</summary>
    const float CardDistance = 2;

    /// <summary>Narrow enough for the cards of two rewards to stand side by side.</summary>
    const float CardWidth = 600, CardHeight = 220;

    /// <summary>
    /// Card sizes are in canvas units and are divided by the world scale here. The glitter covers
    /// 660 by 290 of those units, a little more than the card itself.
    /// </summary>
    static readonly ParticleStyle CardGlitter = ItemEffects.Glitter with
    {
        Rate = 30, Radius = 0, Area = new Vector2(CardWidth + 60, CardHeight + 70) / Canvas.WorldScale, Attached = true,
    };

    /// <summary>
    /// Both turns are whole ones, one forward for the case and two backward for the ring, so the
    /// loop closes without a jump.
    /// </summary>
    static readonly Motion PortalWhirl = new Motion("Whirl", 3, loops: true).AsPortal()
        .Scale("Case", Curve.Wave(1.3f, 1.4f)).Turn("Case", [0, 360]).Turn("Case/Ring", [0, -720]);

    /// <summary>
    /// Must stay below PortalWhirl: static fields are set in the order they are written, and Next
    /// would otherwise be null. It ends at scale 1.3 and angle 0, which lets the whirl take over
    /// smoothly.
    /// </summary>
    static readonly Motion PortalOpening = new Motion("Open", 0.5f) { Next = PortalWhirl }.AsPortal()
        .Scale("Case", Curve.Of(0.2f, 1.3f).Eased(Ease.OutBack)).Turn("Case", [-180, 0]);

    /// <summary>The level's spawner. What it makes lies under it.</summary>
    public static PowerupSpawner_CS Spawner => field ??= BuildSpawner();

    public static CollectiblePowerUp_CS Container => field ??= BuildContainer();

    public static CollectibleOnce_CS RepairKit => field ??= BuildDrop(Tags.RepairKit, Art.Items.RepairKit, Palette.Mint);

    public static CollectibleOnce_CS Battery => field ??= BuildDrop(Tags.QuirionBattery, Art.Items.Battery, Palette.Gold);

    public static WeaponContainerDark_CS DarkCrate => field ??= BuildCrate();

    /// <summary>
    /// Neither Container nor DarkCrate reads Spawner while being built, and that must stay so, or
    /// the builders would call each other without end.
    /// </summary>
    static PowerupSpawner_CS BuildSpawner()
    {
        var root = new Node("PowerupSpawner");
        return root.Add(new PowerupSpawner_CS { pref = Container, targetParent = root, weaponContainerDark = DarkCrate });
    }

    /// <summary>
    /// The motions find their nodes by path from Look, where the animator sits: "Rays", "Case",
    /// "Case/Ring" and "Case/Icon". Renaming or moving one of these nodes means changing the
    /// motions too.
    /// </summary>
    static CollectiblePowerUp_CS BuildContainer()
    {
        var root = new Node("Pickup") { Tag = Tags.Powerup, Layer = Layers.Pickups };
        var look = root.AddChild("Look");
        var rays = look.AddSprite("Rays", Art.Items.PickupRays, Depth.Pickup - 1).Glowing(Palette.Gold).Scaled(1.35f);
        rays.Playing(Motions.Spin(-25)).Node.AddParticles("Glitter", ItemEffects.Glitter, Depth.Enemy - 11);
        var frame = look.AddSprite("Case", Art.Items.PickupUpgrade, Depth.Pickup);
        // Inactive until a portal motion shows it; see AsPortal.
        frame.Node.AddSprite("Ring", Art.Ships.PortalRing, 0).With(new Portal_CS()).Inactive();
        frame.Material.ShineWidth = 0.18f;

        var prompt = root.Attach(Canvas.InWorld("Button", new Vector2(100), CardOrder + 2)).Scaled(1.3f / Canvas.WorldScale);
        // Only the middle look answers the portal flag. It is also the one the animator starts
        // with, matching the picture already given to the case.
        AnimatorController[] looks =
        [
            new(Hovering(Art.Items.PickupWeapon, Palette.PlayerOne)),
            new AnimatorController(Hovering(Art.Items.PickupUpgrade, Palette.Gold))
                .When(CollectiblePowerUp_CS.PortalFlag, PortalOpening),
            new(Hovering(Art.Items.PickupHelper, Palette.Mint)),
        ];
        return root.Add(new CollectiblePowerUp_CS
        {
            anim = look.Add(new Animator(looks[1])),
            animations = looks,
            mainRenderer = frame,
            iconRenderer = frame.Node.AddSprite("Icon", Art.Items.Helpers.RandomDrone, Depth.Pickup + 1),
            bgAnim = rays.Node,
            shine = frame.Node.Add(new ShineObject_CS
            {
                _locationEnabled = true, _location = new Vector2(0, 2), _locationTime = 1.5f, _locationLoop = true,
            }),
            coll = root.Add(new CircleCollider(0.5f)),
            cardAbove = root.AddCard("Above", side: 1),
            cardBelow = root.AddCard("Below", side: -1),
            _buttonContainer = prompt.AddPrompt(Actions.Collect, height: 44).Inactive().Node.Get<ButtonPrompt>(),
            _powerupTakeEffectTemplate = ItemEffects.Taken,
            portalEffect = ItemEffects.PortalOpening,
        });
    }

    /// <summary>
    /// The tint runs from half to full strength and back to half, so that the loop ends on the
    /// colour it began with.
    /// </summary>
    static Motion Hovering(Sprite frame, Color light) =>
        new Motion("Hover", 2.2f, loops: true).Frames("Case", frame).MoveY("Case", Curve.Wave(-0.05f, 0.05f))
            .Tint("Rays", light.WithAlpha(0.5f), light, light.WithAlpha(0.5f));

    /// <summary>
    /// Shared by the opening and the whirl, so that the ring stays shown and the icon hidden when
    /// one passes into the other.
    /// </summary>
    static Motion AsPortal(this Motion motion) =>
        motion.Frames("Case", Art.Ships.Portal).Show("Case/Ring").Show("Case/Icon", false);

    /// <summary>
    /// A side of 1 puts the card 2 units above the pick-up and -1 puts it 2 units below; the bob
    /// changes sign with it.
    /// </summary>
    static PickupCard AddCard(this Node root, string name, int side)
    {
        var card = root.AddChild(name, new Vector2(0, side * CardDistance));
        // Without width the card cannot be seen until its scale is changed.
        card.LocalScale = new Vector2(0, 1);
        var canvas = card.Attach(Canvas.InWorld("Card", new Vector2(CardWidth, CardHeight), CardOrder));
        var plate = canvas.AddWindow(CardWidth, CardHeight);
        plate.BlocksPointer = false;

        var textWidth = CardWidth - 1.6f * Look.PanelLean;
        return card.Add(new PickupCard
        {
            nameText = plate.AddCaption("", 38).Colored(Palette.Gold).At(14, 70).Sized(textWidth, 52),
            descriptionText = plate.AddProse("", 26, Anchor.Center).At(-6, -28).Sized(textWidth, 138),
            particle = card.AddParticles("Glitter", CardGlitter, CardOrder - 1).Inactive(),
            bob = side * 10,
            distance = side * CardDistance,
            halfWidth = CardWidth / 2 / Canvas.WorldScale + 0.2f,
            halfHeight = CardHeight / 2 / Canvas.WorldScale,
        });
    }

    /// <summary>
    /// The tag serves as the node's name as well.
    /// </summary>
    static CollectibleOnce_CS BuildDrop(string tag, Sprite picture, Color light)
    {
        var root = new Node(tag) { Tag = tag, Layer = Layers.Pickups };
        root.Add(new CircleCollider(0.36f));
        root.AddSprite("Rays", Art.Items.PickupRays, Depth.Pickup - 1).Glowing(light).Scaled(0.5f).Playing(Motions.Spin(50));
        root.AddSprite("Picture", picture, Depth.Pickup).Playing(Motions.Sway(10, 1.6f));
        return root.Add(new CollectibleOnce_CS());
    }

    /// <summary>
    /// Unlike the pick-ups, the crate carries the enemies' tag and layer. SurroundingColliders_CS
    /// therefore destroys it as an enemy if it drifts out to the frame.
    /// </summary>
    static WeaponContainerDark_CS BuildCrate()
    {
        var root = new Node("WeaponContainerDark") { Tag = Tags.Enemy, Layer = Layers.Enemies };
        root.Add(new BoxCollider(0.9f, 0.9f));
        var crate = root.AddSprite("Crate", Art.Items.DarkCrate, Depth.Enemy);
        return root.Add(new WeaponContainerDark_CS { _life = 40, _renderer = crate });
    }
}

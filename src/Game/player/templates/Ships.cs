/*
 * Assembles the two players' ships and a decoy as node trees, each on first access and then kept.
 * Build adds the collider, the hull, a normal and a dark engine and the effects, and gives the
 * player component its references to them. What should follow the pose of the hull hangs under the
 * hull node, the rest under the root. Player one then receives touch controls and paint, which
 * player two goes without.
 */
namespace DuskQuirion.Game;

/// <summary>The players' ships.</summary>
public static class Ships
{
    /// <summary>
    /// Nozzle is measured from the hull and its engine, Nose from the root of the ship.
    /// </summary>
    static readonly Vector2 Nozzle = new(-0.66f, 0), Nose = new(0.73f, -0.03f);

    /// <summary>Blows the trails back, so that a ship at rest still seems to fly.</summary>
    static readonly Vector2 Airstream = new(-9, 0);

    /// <summary>Where a ship that never flies stands in for the fallen ones.</summary>
    static readonly Vector2 DecoyPlace = new(-5, 0);

    /// <summary>
    /// Both additions come after Build because they need the finished player: AddPaint reads its
    /// body, and the touch controls look it up on the same node.
    /// </summary>
    public static Player_CS One => field ??= Build("Player 1", idx: 0, Livery.One, Livery.Dark, wingTip: new(-0.54f, -0.32f))
        .Tuned(AddTouchControls).Tuned(AddPaint);

    /// <summary>
    /// The same livery is passed twice, so this ship keeps its look when the dark flag is set.
    /// </summary>
    public static Player_CS Two => field ??= Build("Player 2", idx: 1, Livery.Two, Livery.Two, wingTip: new(-0.28f, -0.31f));

    /// <summary>Inactive for good, so it is neither seen nor touched.</summary>
    public static Player_CS Fake =>
        field ??= Two.Copy("Fake player").Inactive().Tuned(fake => fake.Node.LocalPosition = DecoyPlace);

    /// <summary>
    /// Sits on the body's own node, one step above it, so the paint moves with the hull and stays
    /// under the alarm and shine overlays.
    /// </summary>
    static void AddPaint(Player_CS ship) =>
        ship.body.Node.AddSprite("Paint", Art.Ships.PlayerOneTint, Depth.Ship + 1).With(new HullPaint());

    static Player_CS Build(string name, int idx, Livery livery, Livery dark, Vector2 wingTip)
    {
        var root = new Node(name) { Tag = Tags.Player, Layer = Layers.Ships };
        root.Add(new BoxCollider(0.6f, 0.25f));

        var hull = root.AddChild("Hull");
        // Body is the name of the sprite added to the hull further down; the two have to stay the
        // same for the frames to be swapped.
        var darkHull = new Motion("Dark", 1, loops: true).Frames("Body", dark.Hull);
        // Both engines are complete and share one wing tip, so that changing the look only means
        // switching one off and the other on. The normal one is on at first.
        var (engine, darkEngine) = (AddEngine(hull, livery, wingTip), AddEngine(hull, dark, wingTip));
        darkEngine.Active = false;

        // A black hull would be lost against the boss rush's dark backdrop.
        darkEngine.AddSprite("Rim light", dark.Outline, Depth.Ship - 1).Tinted(Color.Hex(0xFFE3E6)).Scaled(1.06f, 1.12f);
        // The normal engine comes first and the dark one second in both arrays. The children are
        // fetched by the names AddEngine gives them, so rename them in both places.
        root.Add(new FlightPose
        {
            hull = hull,
            flames = [engine.GetChild("Flame"), darkEngine.GetChild("Flame")],
            afterburners = [engine.GetChild("Afterburner"), darkEngine.GetChild("Afterburner")],
        });

        // The initialiser runs before root.Add, so the combo checker, animator, shield and
        // overlays are already in the tree when the player component joins it.
        return root.Add(new Player_CS
        {
            idx = idx,
            _lerpMovement = 26,
            _gameData = DataAssets.Game(),
            chipPref = Chips.InPlay,
            missilePrefab = PlayerShots.Missile,
            duskQuirionPref = Quirions.Drone,
            comboChecker = root.Add(Combos.Checker()),
            spawnPoint = root.AddChild("Nose", Nose),

            body = hull.AddSprite("Body", livery.Hull, Depth.Ship),
            visualAnimator = hull.Add(new Animator(new AnimatorController().When(Player_CS.DarkFlag, darkHull))),
            normalEffects = engine,
            darkEffects = darkEngine,
            _trails =
            [
                hull.AddParticles("Wing streak", ShipEffects.Streak(width: 0.07f), Depth.Ship - 3, wingTip),
                hull.AddParticles("Engine streak", ShipEffects.Streak(width: 0.16f), Depth.Ship - 3, Nozzle),
            ],
            playerFlashMaterial = new Material("Flash") { FlashAmount = 1 },
            shieldSprite = root.AddSprite("Shield", livery.Bubble, Depth.Ship + 6)
                .Tinted(Color.White.WithAlpha(0)).Playing(Motions.Throb(0.025f, 1.3f)),
            lowHealthRenderer = hull.AddLowHealthOverlay(livery.Outline),
            _healEffect = hull.AddShine<PlayerHealtEffect_CS>("Repair", livery.Outline, Art.Effects.Plus, Palette.Mint),
            _dqChargingEffect =
                hull.AddShine<PlayerDQChargingEffect_CS>("Battery", livery.Outline, Art.Effects.Chevron, Palette.Charge),
            _duskQuirionChargedEffect = hull.AddChargedGlow(livery.Outline),
            _dodgeShield = root.AddDodgeFlash(),
            _hitSparks = root.AddHitSparks(),
            _salvagerEffect = root.AddSalvageSwirl(),
            _powerupTakeEffectPrefab = ItemEffects.Taken,
            _explosion = ShipExplosions.Of(livery),
            _darkExplosion = ShipExplosions.Of(dark),
        });
    }

    /// <summary>
    /// Flame and Afterburner are empty nodes with a picture inside. FlightPose is given the outer
    /// node while the flicker plays on the inner one, so neither overwrites the other.
    /// </summary>
    static Node AddEngine(Node hull, Livery livery, Vector2 wingTip)
    {
        var engine = hull.AddChild("Engine");
        engine.AddGlow("Glow", livery.Color.WithAlpha(0.5f), width: 1.1f, Depth.Ship - 2, Nozzle).Playing(Motions.Pulse);
        engine.AddChild("Flame", Nozzle).AddSprite("Picture", livery.Flame, Depth.Ship - 1).Playing(Motions.Flicker);
        engine.AddChild("Afterburner", Nozzle).AddSprite("Picture", livery.Afterburner, Depth.Ship - 2).Playing(Motions.Flicker);
        // At rest the wind alone gives the trail its length: 9 * 0.24 is about 2.2 units here and
        // 9 * 0.16 about 1.4 for the vapour.
        engine.AddTrail("Wake", livery.Color.WithAlpha(0.55f), width: 0.2f, seconds: 0.24f, Depth.Ship - 4, Nozzle)
            .Wind = Airstream;
        engine.AddTrail("Vapour", livery.Color.WithAlpha(0.3f), width: 0.05f, seconds: 0.16f, Depth.Ship - 4, wingTip)
            .Wind = Airstream;
        return engine;
    }

    static void AddTouchControls(Player_CS ship)
    {
        // The marker starts inactive, and the controls switch it on only while a finger steers
        // close to the ship.
        var marker = ship.Node.AddSprite("Touch marker", Art.Ships.TouchCross, Depth.Ship + 8).Scaled(2.6f);
        ship.Node.Add(new PlayerMobileControls_CS { _cross = marker.Tinted(Color.White.WithAlpha(0.45f)).Inactive().Node });
    }
}

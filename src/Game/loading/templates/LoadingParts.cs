namespace DuskQuirion.Game;

/// <summary>What the pictures of the loading overlay have in common.</summary>
static class LoadingParts
{
    /// <summary>Adds a picture that covers the parent and adds its light to it.</summary>
    public static Image AddLightLayer(this Component parent, string name, Sprite sprite, Color color) =>
        parent.AddImage(sprite).Named(name).Stretched().Lit(color);

    public static Image Lit(this Image image, Color color) => image.Colored(color).Tuned(it => it.Blend = Blend.Additive);

    /// <summary>Slides a picture to the left inside its frame, a whole number of times so that the motion loops.</summary>
    public static Motion Scroll(this Motion motion, string part, int laps) => motion.Drive<Image, Vector2>(
        part, image => image.Material.TextureOffset, (image, offset) => image.Material.TextureOffset = offset,
        (_, t) => new Vector2(laps * t % 1, 0));

    /// <summary>Adds the ships of the run with their afterburners lit, facing right.</summary>
    public static UiRect AddShips(this Component parent, bool coop, float scale, bool bowWaves = false)
    {
        var flight = parent.AddRect("Ships").Scaled(scale);
        var lead = coop ? new Vector2(50, 46) : Vector2.Zero;
        AddShip(lead, GameManager_cs.Instance.isDarkMode ? Livery.Dark : Livery.One, bobSeconds: 1.9f);
        if (coop)
            AddShip(-lead, Livery.Two, bobSeconds: 2.3f);
        return flight;

        void AddShip(Vector2 place, Livery livery, float bobSeconds)
        {
            var ship = flight.AddRect("Berth").At(place.X, place.Y).AddWorldUnits("Ship")
                .Playing(Motions.Bob(6, bobSeconds)).Node;
            var (nozzle, light) = (new Vector2(-0.66f, 0), livery.Color);
            if (bowWaves)
                ship.AddSprite("BowWave", Art.Loading.BowWave, order: 0, at: new(1.05f, 0)).Glowing(light).Scaled(0.7f, 0.5f)
                    .Playing(Motions.Throb(0.05f, 0.2f));
            ship.AddGlow("Glow", light.WithAlpha(0.5f), width: 1.6f, order: 0, nozzle);
            ship.AddSprite("Flame", livery.Afterburner, order: 0, nozzle).Glowing(Color.White).Playing(Motions.Flicker);
            ship.AddSprite("Hull", livery.Hull, order: 0);
        }
    }
}

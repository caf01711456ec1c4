namespace DuskQuirion.Game;

/// <summary>Shorthand for the parts that most templates are made of. Each adds a child and returns its component.</summary>
public static class Assembling
{
    extension(Node parent)
    {
        public SpriteRenderer AddSprite(string name, Sprite? sprite, int order, Vector2 at = default) =>
            parent.AddChild(name, at).Add(new SpriteRenderer(sprite) { Order = order });

        /// <summary>A soft light of a colour and a width.</summary>
        public SpriteRenderer AddGlow(string name, Color color, float width, int order, Vector2 at = default) =>
            parent.AddSprite(name, Art.Effects.Glow, order, at).Glowing(color).Tuned(glow => glow.Size = new Vector2(width));

        public ParticleSystem AddParticles(
            string name, ParticleStyle style, int order, Vector2 at = default, bool playing = true) =>
            parent.AddChild(name, at).Add(new ParticleSystem(style) { Order = order, PlayOnEnable = playing });

        public Trail AddTrail(string name, Color color, float width, float seconds, int order, Vector2 at = default) =>
            parent.AddChild(name, at).Add(
                new Trail(Art.Effects.Trail)
                {
                    Color = color, Width = width, Seconds = seconds, Order = order, Blend = Blend.Additive,
                });
    }

    extension<T>(T renderer) where T : Renderer
    {
        public T Tinted(Color color) => renderer.Tuned(_ => renderer.Color = color);

        /// <summary>Adds its light to what lies behind it instead of covering it.</summary>
        public T Glowing(Color color) => renderer.Tinted(color).Tuned(_ => renderer.Blend = Blend.Additive);
    }

    extension<T>(T part) where T : Component
    {
        public T Scaled(float scale) => part.Scaled(scale, scale);

        public T Scaled(float x, float y) => part.Tuned(_ => part.Node.LocalScale = new Vector2(x, y));

        public T Turned(float angle) => part.Tuned(_ => part.Node.LocalRotation = angle);

        /// <summary>Has the part play a motion, such as one of <see cref="Motions"/>, whenever it is active.</summary>
        public T Playing(Motion motion) => part.With(new Flourish(motion));
    }
}

namespace DuskQuirion.Engine;

/// <summary>Tweens of an object's pose. Leave the duration out when <see cref="Tween.AtSpeed"/> follows.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds = 0) =>
            Tween.Value(node, () => node.Position, value => node.Position = value, position, seconds);

        public Tween MoveXTo(float x, float seconds = 0) => Tween.Value(node, () => node.X, value => node.X = value, x, seconds);

        public Tween MoveYTo(float y, float seconds = 0) => Tween.Value(node, () => node.Y, value => node.Y = value, y, seconds);

        public Tween MoveLocalTo(Vector2 position, float seconds = 0) =>
            Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween MoveLocalXTo(float x, float seconds = 0) => Tween.Value(
            node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds = 0) => Tween.Value(
            node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

        /// <summary>
        /// Turns the shorter way round. Made <see cref="Tween.Relative"/>, it turns by the angle, however large.
        /// </summary>
        public Tween RotateTo(float angle, float seconds = 0) =>
            new AngleTween(node, () => node.Rotation, value => node.Rotation = value, angle, seconds);

        /// <inheritdoc cref="RotateTo"/>
        public Tween RotateLocalTo(float angle, float seconds = 0) =>
            new AngleTween(node, () => node.LocalRotation, value => node.LocalRotation = value, angle, seconds);

        public Tween ScaleTo(float scale, float seconds = 0) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds = 0) =>
            Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        public Tween ScaleXTo(float x, float seconds = 0) => Tween.Value(
            node, () => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, x, seconds);

        public Tween ScaleYTo(float y, float seconds = 0) => Tween.Value(
            node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, seconds);

        /// <summary>Jolts the object about its place, which may go on changing.</summary>
        /// <param name="seconds">How long.</param>
        /// <param name="strength">How far.</param>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">The most degrees by which a jolt strays from going straight back.</param>
        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90)
        {
            var jolts = new Vector2[Math.Max((int)(vibrato * seconds), 2) - 1];
            var angle = Rng.Game.Range(0, 360);
            for (var i = 0; i < jolts.Length; i++, angle += 180 + Rng.Game.Range(-randomness, randomness))
                jolts[i] = Maths.Direction(angle) * strength;
            return new OffsetTween(node, offset => node.LocalPosition += offset, jolts, seconds);
        }

        /// <summary>Swells the object by <paramref name="amount"/> and lets it spring back.</summary>
        /// <param name="amount">What is added to the scale at the peak.</param>
        /// <param name="seconds">How long.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings the other way, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var count = Math.Max((int)(vibrato * seconds), 2);
            var swings = Enumerable.Range(0, count - 1)
                .Select(i => new Vector2(amount * (count - i) / count * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity))));
            return new OffsetTween(node, offset => node.LocalScale += offset, swings, seconds);
        }
    }
}

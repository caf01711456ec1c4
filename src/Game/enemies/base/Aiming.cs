namespace DuskQuirion.Game;

public static class Aiming
{
    extension(Node node)
    {
        /// <summary>The way to the nearest ship. With no ship left, it leads to the place that enemies aim at instead.</summary>
        public Vector2 ToNearestShip() => LevelManager_CS.Instance.GetNearestPlayer(node.Position).Node.Position - node.Position;

        /// <summary>Turns part of the way towards a target. The further off it is, the faster the turn.</summary>
        public void LeanTowards(Vector2 toTarget, float rate) => node.Right = Maths.Lerp(node.Right, toTarget, rate * Time.Delta);

        /// <summary>Turns the shorter way towards an angle, by a share of what is left each second.</summary>
        public void EaseTowards(float angle, float rate) =>
            node.Rotation = Maths.LerpAngle(node.Rotation, angle, rate * Time.Delta);
    }
}

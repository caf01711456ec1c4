/*
 * Each frame moves its node part of the way to a point at distance reach from the parent's centre,
 * in the direction of the nearest ship.
 */
namespace DuskQuirion.Game;

/// <summary>Slides an iris towards the nearest ship.</summary>
public sealed class WatchingEye(float reach) : Component
{
    const float Briskness = 8;

    protected override void OnAnimate()
    {
        var socket = Node.Parent!.Position;
        var gaze = (LevelManager_CS.Instance.GetNearestPlayer(socket).Node.Position - socket).Normalized();
        Node.LocalPosition = Maths.Lerp(Node.LocalPosition, gaze * reach, Briskness * Time.Delta);
    }
}

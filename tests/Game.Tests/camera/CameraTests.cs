/*
 * Spawns the level's camera in a headless game, holds game time, and checks that shakes and bloom
 * pulses still play out and end at the values they started from.
 */
namespace DuskQuirion.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void ShakesAndPulsesRunThroughAPauseAndLeaveTheCameraAsItWas()
    {
        using var game = Headless.Managed();
        var camera = Cameras.Level.Spawn();
        var threshold = camera.GetBloom();
        Time.Hold(this, held: true);

        camera.BigShake();
        camera.SmallShake();
        camera.BloomUp(0.2f);
        game.Run(0.25f);
        Assert.NotEqual(Vector2.Zero, camera.Node.Position);
        Assert.True(camera.GetBloom() < threshold);

        // A second pulse must not shift the value that bloom returns to.
        camera.BloomUp(0.2f);
        game.Run(0.6f);
        Assert.Equal((Vector2.Zero, threshold), (camera.Node.Position, camera.GetBloom()));
    }
}

namespace DuskQuirion.Game;

// TODO(waves): only what the level calls.
public sealed class WavesController_CS : Component
{
    public void StartSpawn() { }
    public void Stop() { }
}

/*
 * Builds the scenes' main cameras in code, each on its first use, and keeps it for later calls.
 * Both carry the main camera tag, but only Level adds picture effects, the two filters and the
 * shake settings.
 */
namespace DuskQuirion.Game;

/// <summary>The main cameras of the scenes.</summary>
public static class Cameras
{
    /// <summary>No effects and no filters.</summary>
    public static Camera Plain => field ??= new Node("Main Camera") { Tag = Camera.MainTag }.Add(new Camera());

    public static CameraShakeAndEffects_CS Level => field ??= BuildLevel();

    /// <summary>
    /// Returns the shake component, not the Camera; both sit on the same node.
    /// </summary>
    static CameraShakeAndEffects_CS BuildLevel()
    {
        var root = new Node("Main Camera") { Tag = Camera.MainTag };
        root.Add(new Camera { Effects = { BloomIntensity = 0.7f, BloomThreshold = 0.9f, VignetteIntensity = 0.3f } });
        root.Add(new VHS_Effect { _VHSNoise = Art.Screen.TapeNoise });
        root.Add(new TV_Effect { _hardScan = -8, _resolution = 4 });
        return root.Add(new CameraShakeAndEffects_CS
        {
            _small = new(Seconds: 0.12f, Min: 0.01f, Max: 0.035f),
            _medium = new(Seconds: 0.22f, Min: 0.03f, Max: 0.08f),
            _big = new(Seconds: 0.32f, Min: 0.06f, Max: 0.16f),
        });
    }
}

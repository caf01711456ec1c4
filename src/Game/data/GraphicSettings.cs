namespace DuskQuirion.Game;

/// <summary>One set of graphics options.</summary>
public record struct GraphicSettings
{
    public const int HighestResolutionIndex = 2;

    /// <summary>The values come from the store.</summary>
    public bool saved;

    public int resolutionIndex;
    public bool vhsEffect, postProcessingEffect;

    /// <summary>Steps 0, 1 and 2 are a half, three quarters and the whole of the display's resolution.</summary>
    public static Resolution GetMobileResolutionAtIndex(int index)
    {
        var native = GameManager_cs.Instance.AndroidDefaultResolution;
        var share = (ClampIndex(index) + 2) * 0.25f;
        return new Resolution((int)(share * native.Width), (int)(share * native.Height), RefreshRate: 0);
    }

    public static int ClampIndex(int index) => Math.Clamp(index, 0, HighestResolutionIndex);

    public readonly bool EqualCurrentSettings()
    {
        var data = GameManager_cs.Instance.dataManager;
        return resolutionIndex == data.LastAndroidResolutionIndex
            && vhsEffect == data.VHS_Effect
            && postProcessingEffect == data.PostProcessEffects;
    }
}

namespace DuskQuirion.Game;

// The options. A change of the graphics stays on trial until it is confirmed; the previous ones are kept to fall back on.
public sealed partial class DataManager_CS
{
    public const float DefaultSensitivity = 13, LeastSensitivity = 5, GreatestSensitivity = 21;

    /// <summary>Stops the frame-rate watch from lowering the quality. It is not saved.</summary>
    public bool GraphicSettingsSettedByUser;

    public event Action? OnSensitivitySet;

    public float Sensitivity
    {
        get => MyPlayerPrefs_CS.GetFloatWithin(Key("Sensitivity"), DefaultSensitivity, LeastSensitivity, GreatestSensitivity);
        set
        {
            MyPlayerPrefs_CS.SetFloat(Key("Sensitivity"), value);
            OnSensitivitySet?.Invoke();
        }
    }

    // The key is present while rumble is off.
    public bool CanRumble
    {
        get => !Has("CanRumble");
        set
        {
            if (value)
                MyPlayerPrefs_CS.DeleteKey(Key("CanRumble"));
            else
                Write("CanRumble", 1);
        }
    }

    public bool VHS_Effect
    {
        get => IsEffectOn("VHS_Effect");
        set
        {
            Write("VHS_Effect", !value);
            LevelCamera?.VHSEffect(value);
        }
    }

    public bool PostProcessEffects
    {
        get => IsEffectOn("PostProcess_Effects");
        set
        {
            Write("PostProcess_Effects", !value);
            LevelCamera?.SetPostProcess(value);
        }
    }

    public int LastAndroidResolutionIndex
    {
        get => GraphicSettings.ClampIndex(Read("LastAndroidResolutionIndex", absent: GraphicSettings.HighestResolutionIndex));
        set => Write("LastAndroidResolutionIndex", value);
    }

    public bool PrevAndroidGraphicSettingSaved => GetPrevGraphicsSettings().saved;

    static CameraShakeAndEffects_CS? LevelCamera =>
        CameraShakeAndEffects_CS.Instance is var camera && camera.Exists() ? camera : null;

    /// <summary>Keeps the options to fall back on. A step of -1 stands for the present effects at full resolution.</summary>
    public void SavePreviousGraphicSettingsAndroid(int resIndex, bool vhs_Effect, bool postProcessing_Effect)
    {
        if (resIndex == -1)
        {
            (vhs_Effect, postProcessing_Effect) = (VHS_Effect, PostProcessEffects);
            LastAndroidResolutionIndex = resIndex = GraphicSettings.HighestResolutionIndex;
        }

        Write("PrevGraphicSettingsSaved", true);
        Write("PrevResolutionIndex", resIndex);
        Write("PrevVhsEffect", vhs_Effect);
        Write("PrevPostProcessingEffect", postProcessing_Effect);
        Write("GraphicSettingsConfirmed", false);
    }

    public GraphicSettings GetPrevGraphicsSettings() => !ReadFlag("PrevGraphicSettingsSaved") ? default : new GraphicSettings
    {
        saved = true,
        resolutionIndex = GraphicSettings.ClampIndex(Read("PrevResolutionIndex")),
        vhsEffect = ReadFlag("PrevVhsEffect"),
        postProcessingEffect = ReadFlag("PrevPostProcessingEffect"),
    };

    public bool AreGraphicSettingsConfirmed() => ReadFlag("GraphicSettingsConfirmed");
    public void SetGraphicSettingsConfirmed() => Write("GraphicSettingsConfirmed", true);

    public void SetCurrentAndroidGraphicSettings() =>
        Device.Current.Resolution = GraphicSettings.GetMobileResolutionAtIndex(LastAndroidResolutionIndex);

    // Effects are stored inverted: 0 is on.
    bool IsEffectOn(string name) => Has(name) ? Read(name) == 0 : GameManager_cs.IsHighPerformance;
}

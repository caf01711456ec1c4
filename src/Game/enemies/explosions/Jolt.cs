namespace DuskQuirion.Game;

/// <summary>What the players feel of a blast: the camera shakes and both controllers rumble.</summary>
public static class Jolt
{
    static RewiredManager_CS Devices => RewiredManager_CS.Instance;

    public static void Small()
    {
        CameraShakeAndEffects_CS.Instance.SmallShake();
        Tremor();
    }

    public static void Medium()
    {
        CameraShakeAndEffects_CS.Instance.MediumShake();
        Devices.MediumRumble(0);
        Devices.MediumRumble(1);
    }

    public static void Big()
    {
        CameraShakeAndEffects_CS.Instance.BigShake();
        Devices.BigRumble(0);
        Devices.BigRumble(1);
    }

    /// <summary>A small rumble alone: for player 0 or 1, or else for both.</summary>
    public static void Tremor(int player = -1)
    {
        if (player != 1)
            Devices.SmallRumble(0);
        if (player != 0)
            Devices.SmallRumble(1);
    }
}

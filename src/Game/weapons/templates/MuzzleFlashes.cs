/*
 * Builds the muzzle flashes from one recipe: a flame with a white core and a soft light, varied by
 * picture and, for Acid, by colour. Each is built on first use and then kept as a template. The
 * flame plays Flare, which also switches the flash off.
 */
namespace DuskQuirion.Game;

/// <summary>For every gun in the game. They are the colour of fire until a player's gun gives one its owner's.</summary>
public static class MuzzleFlashes
{
    /// <summary>
    /// The event comes at 0.099 s, just inside the motion's 0.1 s, when the flame has shrunk to
    /// about 0.4 by 0.2.
    /// </summary>
    static readonly Motion Flare = new Motion("Flare", 0.1f)
        .Scale("", x: [1, 1.25f, 0.9f, 0.4f], y: [1, 1.2f, 0.6f, 0.2f])
        .Event<MuzzleFlash_CS>(0.099f, flash => flash.Deactivate());

    [Resource("MuzzleFlashSmall")]
    public static MuzzleFlash_CS Small => field ??= Build("MuzzleFlashSmall", Art.Effects.MuzzleSmall);

    [Resource("MuzzleFlashMedium")]
    public static MuzzleFlash_CS Medium => field ??= Build("MuzzleFlashMedium", Art.Effects.MuzzleMedium);

    [Resource("MuzzleFlashBig")]
    public static MuzzleFlash_CS Big => field ??= Build("MuzzleFlashBig", Art.Effects.MuzzleBig);

    [Resource("MuzzleFlashHuge")]
    public static MuzzleFlash_CS Huge => field ??= Build("MuzzleFlashHuge", Art.Effects.MuzzleHuge);

    public static MuzzleFlash_CS Acid => field ??= Build("MuzzleFlashAcid", Art.Effects.MuzzleMedium, Palette.Acid);

    static MuzzleFlash_CS Build(string name, Sprite picture, Color? color = null)
    {
        const int order = Depth.Ship + 4;
        var root = new Node(name);
        var flame = root.AddSprite("Flame", picture, order).Glowing(color ?? Palette.Fire).Playing(Flare).Node;
        flame.AddSprite("Core", picture, order + 1).Glowing(Color.White).Scaled(0.45f);
        var light = flame.AddGlow("Light", (color ?? Palette.Fire).WithAlpha(0.25f), picture.Size.X * 1.3f, order);
        // A flash with a colour of its own, such as Acid, must not take its owner's. The core gets
        // no OwnerLook in either case and stays white.
        if (color is null)
        {
            flame.Add(new OwnerLook());
            light.With(new OwnerLook());
        }
        return root.Add(new MuzzleFlash_CS());
    }
}

/*
 * Gathers the colour and sprites of one look of a ship into a single value, so that the same
 * building code can serve either player. Ships.Build takes one livery for normal play and one for
 * the boss rush, and ShipExplosions reads the colour and wreckage for the blast.
 */
using System.Collections.Immutable;

namespace DuskQuirion.Game;

/// <summary>The pictures and the colour of one look of a ship.</summary>
sealed record Livery(Color Color, Sprite Hull, Sprite Outline, Sprite Flame, Sprite Afterburner, Sprite Bubble, ImmutableArray<Sprite> Wreckage)
{
    /// <summary>
    /// Has to stay above Dark, which reads Outline and Bubble from it: static fields are
    /// initialised from top to bottom, and One would still be null.
    /// </summary>
    public static readonly Livery One = new(
        Palette.PlayerOne, Art.Ships.PlayerOne, Art.Ships.PlayerOneSilhouette, Art.Ships.EngineFlame, Art.Ships.EngineBoost,
        Art.Effects.Shield,
        [Art.Ships.WreckNose, Art.Ships.WreckCanopy, Art.Ships.WreckFin, Art.Ships.WreckEngine, Art.Ships.WreckWing]);

    public static readonly Livery Two = new(
        Palette.PlayerTwo, Art.Ships.PlayerTwo, Art.Ships.PlayerTwoSilhouette, Art.Ships.EngineFlameAmber,
        Art.Ships.EngineBoostAmber, Art.Effects.ShieldAmber,
        [
            Art.Ships.WreckNoseAmber, Art.Ships.WreckCanopyAmber, Art.Ships.WreckFinAmber, Art.Ships.WreckEngineAmber,
            Art.Ships.WreckWingAmber,
        ]);

    /// <summary>Player one's in a boss rush.</summary>
    public static readonly Livery Dark = new(
        Palette.Red, Art.Ships.PlayerOneDark, One.Outline, Art.Ships.EngineFlameDark, Art.Ships.EngineBoostDark, One.Bubble,
        [
            Art.Ships.WreckNoseDark, Art.Ships.WreckCanopyDark, Art.Ships.WreckFinDark, Art.Ships.WreckEngineDark,
            Art.Ships.WreckWingDark,
        ]);
}

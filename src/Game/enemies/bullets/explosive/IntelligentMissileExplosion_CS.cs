/*
 * Ends itself and its bullet 0.3 seconds after being enabled.
 */
namespace DuskQuirion.Game;

public sealed class IntelligentMissileExplosion_CS : HurtingBlast
{
    const float Seconds = 0.3f;

    protected override void OnEnable() => CallAfter(Seconds, Disable);
}

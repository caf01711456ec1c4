namespace DuskQuirion.Engine;

/// <summary>
/// Plays one motion whenever its object is active: a flicker, a pulse, a spin. A looping one starts at a point of its own,
/// so that a row of like objects does not beat in unison.
/// </summary>
public sealed class Flourish(Motion motion) : MotionPlayer
{
    protected internal override void OnAnimate()
    {
        if (Current is null)
            Begin(motion, motion.Loops ? SpreadStart() : 0);
        Advance();
    }

    protected internal override void OnDisable() => Begin(null);
}

namespace DuskQuirion.Game;

/// <summary>How the parts of a boss answer to <see cref="BossPoses"/>. Each part has an animator of its own.</summary>
public static class BossActing
{
    /// <summary>The wind-up peaks as the attack begins, and then relaxes.</summary>
    const float WindUpSeconds = BossPoses.WindUpLead / 0.7f;

    public static readonly AnimatorController Light = new AnimatorController(Loop(1.6f).Fade("", Curve.Wave(0.15f, 0.45f)))
        .OnTrigger(BossPoses.WindUp, WindUp().Fade("", Swell(0.3f, 1)).Scale("", Swell(1, 1.55f)))
        .When(BossPoses.Brace, Blaze(0.22f))
        .When(BossPoses.Rush, Blaze(0.14f))
        .When(BossPoses.Firing, Blaze(0.14f));

    public static readonly AnimatorController Flame = new AnimatorController(Motions.Flicker)
        .When(BossPoses.Rush, Loop(0.13f).Scale("", x: [2.1f, 2.7f, 2.1f], y: [1.25f]))
        .When(BossPoses.Brace, Loop(0.2f).Scale("", x: [0.6f, 1.7f, 0.6f], y: [1.15f]));

    public static Motion Loop(float seconds) => new("Loop", seconds, loops: true);

    public static Motion Once(float seconds) => new("Once", seconds);

    public static Motion WindUp() => new(BossPoses.WindUp, WindUpSeconds);

    /// <summary>For a wind-up: out from rest, held, and back.</summary>
    public static Curve Swell(float rest, float peak) =>
        Curve.Keys((0, rest), (0.35f, peak), (0.75f, peak), (1, rest)).Eased(Ease.InOutSine);

    /// <summary>A part that sways by itself, and turns by an angle in a wind-up.</summary>
    public static AnimatorController Limb(float sway, float seconds, float windUp) =>
        new AnimatorController(Motions.Sway(sway, seconds)).OnTrigger(BossPoses.WindUp, WindUp().Turn("", Swell(0, windUp)));

    /// <summary>Held at an angle, trembling.</summary>
    public static Motion Tensed(float angle, float tremble = 2) =>
        Loop(0.14f).Turn("", Curve.Wave(angle - tremble, angle + tremble));

    public static T Acting<T>(this T part, AnimatorController controller) where T : Component =>
        part.With(new Animator(controller));

    static Motion Blaze(float seconds) => Loop(seconds).Fade("", [1]).Scale("", Curve.Wave(1.05f, 1.4f));
}

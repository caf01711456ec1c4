namespace DuskQuirion.Engine;

/// <summary>
/// Says which motion an <see cref="Animator"/> plays: that of the first rule whose flags are all set, or else the idle one.
/// <code>new AnimatorController(Hover).When("isDark", DarkHover).OnTrigger("Activate", Flare)</code>
/// </summary>
public sealed class AnimatorController(Motion? idle = null) : IShared
{
    internal sealed record Rule(string[] Flags, Motion Motion, Motion? Exit);

    internal readonly List<Rule> Rules = [];
    internal readonly Dictionary<string, Motion> Triggers = [];

    public Motion? Idle { get; } = idle;

    /// <param name="flag">The flag that calls for the motion.</param>
    /// <param name="motion">What plays while it is set.</param>
    /// <param name="exit">What plays once when the flag is cleared, before the idle motion.</param>
    public AnimatorController When(string flag, Motion motion, Motion? exit = null) => When([flag], motion, exit);

    /// <summary>A rule that needs several flags at once. Put it before the rules for each of them alone.</summary>
    public AnimatorController When(string[] flags, Motion motion, Motion? exit = null)
    {
        Rules.Add(new Rule(flags, motion, exit));
        return this;
    }

    /// <summary>Has a trigger play a motion once, after which the flags rule again.</summary>
    public AnimatorController OnTrigger(string trigger, Motion motion)
    {
        Triggers[trigger] = motion;
        return this;
    }

    internal Motion? FindMotion(string name) =>
        Idle?.Name == name ? Idle : Rules.Select(rule => rule.Motion).Concat(Triggers.Values).FirstOrDefault(m => m.Name == name);
}

namespace DuskQuirion.Engine;

/// <summary>
/// Plays the motion that its controller picks from named flags and triggers. Names that the controller does not know are
/// ignored. Disabling it holds the pose; deactivating its object starts it afresh, with its flags cleared.
/// </summary>
public sealed class Animator(AnimatorController controller) : MotionPlayer
{
    readonly List<string> _flags = [];
    [NotCopied] AnimatorController.Rule? _rule;
    [NotCopied] bool _hasBegun, _isInterlude;

    public Animator(Motion idle) : this(new AnimatorController(idle))
    {
    }

    public AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            Rewind();
        }
    } = controller;

    public void SetBool(string flag, bool value)
    {
        _flags.Remove(flag);
        if (value)
            _flags.Add(flag);
    }

    public void SetTrigger(string trigger)
    {
        if (!Controller.Triggers.TryGetValue(trigger, out var motion))
            return;

        // Or a flag that changed earlier in this frame would cut the motion off before it is seen.
        _rule = MatchingRule();
        Switch(motion, isInterlude: true);
    }

    /// <summary>Jumps to the controller's motion of a name, at a share of its time.</summary>
    public void Play(string name, float at = 0) =>
        Switch(Controller.FindMotion(name) ?? throw new KeyNotFoundException($"{this} has no motion {name}."), at: at);

    protected internal override void OnAnimate()
    {
        var (last, rule) = (_rule, MatchingRule());
        _rule = rule;

        if (rule is null && last?.Exit is { } exit)
            Switch(exit, isInterlude: true);
        else if (rule != last || !_hasBegun || HasEnded && _isInterlude && Current!.Next is null)
            Switch(rule?.Motion ?? Controller.Idle);
        else if (HasEnded && Current!.Next is { } next)
            Switch(next, _isInterlude);

        Advance();
    }

    private protected override void OnAwakeChanged(bool awake)
    {
        if (awake)
            return;
        _flags.Clear();
        Rewind();
    }

    void Switch(Motion? motion, bool isInterlude = false, float at = 0)
    {
        (_hasBegun, _isInterlude) = (true, isInterlude);
        Begin(motion, at);
    }

    void Rewind()
    {
        Begin(null);
        (_hasBegun, _rule) = (false, null);
    }

    AnimatorController.Rule? MatchingRule()
    {
        foreach (var rule in Controller.Rules)
        {
            var matches = true;
            foreach (var flag in rule.Flags)
                matches &= _flags.Contains(flag);
            if (matches)
                return rule;
        }
        return null;
    }
}

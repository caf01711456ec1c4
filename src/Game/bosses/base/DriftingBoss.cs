namespace DuskQuirion.Game;

/// <summary>
/// A boss that drifts about the right of the field between attacks. Nothing schedules its attacks but the attacks themselves:
/// the last step of each calls <see cref="NextPickAfter"/>.
/// </summary>
public abstract class DriftingBoss : Boss_CS
{
    /// <summary>A share of the box's height.</summary>
    const float ClimbPerPass = 0.35f;

    public int selectedAttack;

    /// <summary>An attack holds the boss: it does not drift.</summary>
    public bool attacking;

    protected Vector2 minimumMovement, maximumMovement, nextPos;
    protected Body body = null!;

    Vector2 speed;

    /// <summary>An attack has been picked; <see cref="selectedAttack"/> says which.</summary>
    public event Action? AttackPicked;

    /// <summary>For the analytics.</summary>
    protected abstract string BossName { get; }

    protected abstract DriftRules Drift { get; }

    protected virtual float FirstPickDelay => 2;

    protected override void OnStart()
    {
        InitBoss();
        minimumMovement = Level.MinScreenPosition + Drift.MinimumMargin;
        maximumMovement = Level.MaxScreenPosition - Drift.MaximumMargin;
        body = Node.Get<Body>();
        nextPos = Node.Position;
        RepositionEvery(Drift.Period);
        NextPickAfter(FirstPickDelay);
        CustomAnalytics_CS.Instance.BossReached(BossName);
    }

    protected override void OnFrame()
    {
        if (!attacking)
            GlideTo(nextPos, Drift.SmoothTime);
    }

    protected abstract void AttackRoulette();

    protected virtual void NewRandomPos() => nextPos = DriftRules.RandomSpot(minimumMovement, maximumMovement);

    protected void RepositionEvery(float seconds)
    {
        CancelCall(NewRandomPos);
        CallRepeating(0, seconds, NewRandomPos);
    }

    /// <summary>One frame's way on a spring. All glides share one velocity, so a change of goal never jerks.</summary>
    protected void GlideTo(Vector2 goal, float smoothTime) =>
        Node.Position = Maths.SmoothDamp(Node.Position, goal, ref speed, smoothTime);

    /// <summary>The passes of a charge climb through the box, and wrap from its top to its bottom.</summary>
    protected float HeightOfNextPass()
    {
        var areaSize = maximumMovement.Y - minimumMovement.Y;
        var height = Node.Y + ClimbPerPass * areaSize;
        return height < maximumMovement.Y ? height : height - areaSize;
    }

    protected void BeginAttack(int attack)
    {
        selectedAttack = attack;
        attacking = true;
        AttackPicked?.Invoke();
    }

    /// <summary>Lets the boss drift again, and schedules the next pick.</summary>
    protected void EndAttack(Interval pause)
    {
        attacking = false;
        NextPickAfter(pause);
    }

    /// <summary>Schedules the next pick, and just before it the wind-up that gives it away.</summary>
    protected void NextPickAfter(Interval pause)
    {
        var seconds = pause.Draw(Rng.Game);
        CallAfter(MathF.Max(seconds - BossPoses.WindUpLead, 0), WindUp);
        CallAfter(seconds, AttackRoulette);
    }

    protected void CancelNextPick()
    {
        CancelCall(WindUp);
        CancelCall(AttackRoulette);
    }

    protected void SetAttacking() => attacking = true;

    protected void SetNotAttacking() => attacking = false;

    void WindUp() => Gesture(BossPoses.WindUp);
}

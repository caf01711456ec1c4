/*
 * Translates touches into movement, shots and actions of the ship on the same node. OnGesture
 * gives each finger to Steer or Shoot according to where it started; movement is kept for others
 * to read through GetMovement, while the fire button is written straight into the player. OnTap
 * remembers a first tap, and either a new touch or a second tap soon after it sets off the launch
 * or the collecting. TryLaunch, TryCollect and TrySwap check their own conditions and return
 * whether they acted.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Flies player one's ship with fingers or the mouse. On the left of the screen a drag steers and a double tap launches the
/// super power; on the right holding fires, a double tap collects and a swipe up or down swaps weapons.
/// </summary>
public sealed class PlayerMobileControls_CS : Component
{
    /// <summary>Seconds within which a second tap makes a double tap.</summary>
    const float TAP_THRESHOLD = 0.2f;

    /// <summary>Seconds before a swap or a launch can be repeated.</summary>
    const float RepeatGuard = 0.5f;

    const float FastestSteering = 3, MarkerReach = 1.2f;
    const float SwipeLength = 1, SwipeDrift = 0.5f;
    const float WideScreenDivide = 1.5f;
    /// <summary>
    /// So far back that the time since then exceeds any threshold, which makes it mean that no
    /// first tap is waiting.
    /// </summary>
    const double Never = double.MinValue;

    /// <summary>Shows where the ship is while the steering finger covers it.</summary>
    public required Node _cross;

    float _sensitivity;
    Vector2 _movement;
    Player_CS _player = null!;
    double _lastLeftTapTimestamp = Never, _lastRightTapTimestamp = Never, _lastSwitch, _lastDuskQuirion;
    /// <summary>
    /// Null while no finger has the job. The first to take it keeps it until it lifts.
    /// </summary>
    Finger? _movingFinger, _shootingFinger;
    /// <summary>
    /// Allows one swap per hold: cleared by a successful swipe and set again when the firing finger
    /// lifts.
    /// </summary>
    bool _canSwipe = true;

    static DataManager_CS Data => GameManager_cs.Instance.dataManager;

    /// <summary>Clicks on the pause screen are not meant for the ship.</summary>
    bool CanAct => _player._isPlayable && _player.IsAlive() && !LevelManager_CS.Instance.GetPaused() && Time.Scale != 0;

    public Vector2 GetMovement() => _movement;

    public void SetSensitivity() => _sensitivity = Data.Sensitivity;

    protected override void OnCreate()
    {
        _player = Node.Get<Player_CS>();
        // Counts as a swap and a launch just done, so neither can happen in the first half second.
        _lastSwitch = _lastDuskQuirion = Time.Now;
        SetSensitivity();
        Data.OnSensitivitySet += SetSensitivity;
        Input.Pointer.Gesture += OnGesture;
        Input.Pointer.Tapped += OnTap;
        Input.Pointer.Swiped += OnSwap;
        Input.Pointer.FingerUp += OnFingerUp;
    }

    protected override void OnDestroy()
    {
        // The pointer and the data manager are shared, and their events would keep calling a ship
        // that is gone.
        Data.OnSensitivitySet -= SetSensitivity;
        Input.Pointer.Gesture -= OnGesture;
        Input.Pointer.Tapped -= OnTap;
        Input.Pointer.Swiped -= OnSwap;
        Input.Pointer.FingerUp -= OnFingerUp;
    }

    static Vector2 InWorld(Vector2 place) => Camera.Main.ViewportToWorld(place);

    void OnGesture(IReadOnlyList<Finger> fingers)
    {
        var divide = GameManager_cs.Is18_9 ? WideScreenDivide : 0;
        foreach (var finger in fingers)
        {
            // Goes by the starting point, so a finger that slides over the divide keeps its job.
            if (InWorld(finger.StartPosition).X < divide)
                Steer(finger);
            else if (_shootingFinger is null || _shootingFinger == finger)
                Shoot(finger);
        }
    }

    /// <summary>
    /// A second finger on the steering side is ignored while the first is down, so the ship is
    /// never pulled two ways.
    /// </summary>
    void Steer(Finger finger)
    {
        if (finger.WentUp)
        {
            OnFingerUp(finger);
        }
        else if ((_movingFinger ??= finger) == finger)
        {
            var position = InWorld(finger.Position);
            // Steering is relative: the ship follows how far the finger moved since its previous
            // position, not where it is. With a sensitivity of 10, a move of 0.2 gives 2, while
            // 0.4 would give 4 and is cut to 3.
            _movement = ((position - InWorld(finger.PreviousPosition)) * _sensitivity).Limited(FastestSteering);
            _cross.Active = Vector2.Distance(position, Node.Position) < MarkerReach;
            // Launches as soon as the finger is down again after a tap, without waiting for it to
            // lift.
            TryLaunch();
        }
    }

    void Shoot(Finger finger)
    {
        if (finger.WentUp)
        {
            _shootingFinger = null;
            _player._fireButton = Player_CS.FireButtonState.None;
            _canSwipe = true;
        }
        else if (finger.WentDown)
        {
            _shootingFinger = finger;
            _player._fireButton = Player_CS.FireButtonState.Down;
            // Collects on the second press itself; if no first tap is waiting, nothing happens and
            // the press only fires.
            TryCollect();
        }
        else
        {
            _player._fireButton = Player_CS.FireButtonState.Hold;
            // The pattern needs at least two snapshots, as one point makes no stroke.
            if (_canSwipe && finger.Snapshots is [var oldest, .., var newest])
                _canSwipe = !TrySwap(finger, InWorld(newest) - InWorld(oldest));
        }
    }

    void OnTap(Finger finger)
    {
        if (!CanAct)
            return;

        if (InWorld(finger.Position).X < 0)
        {
            // A tap that launches nothing becomes the first of a possible double tap.
            if (!TryLaunch())
                _lastLeftTapTimestamp = Time.Now;
        }
        else if (!TryCollect())
        {
            _lastRightTapTimestamp = Time.Now;
        }
    }

    void OnSwap(Finger finger)
    {
        var start = InWorld(finger.StartPosition);
        if (start.X > 0)
            TrySwap(finger, start - InWorld(finger.Position));
    }

    void OnFingerUp(Finger finger)
    {
        // Steer and the FingerUp event can both report the same lift. After the first call no
        // finger is steering, so the second one ends here.
        if (finger != _movingFinger)
            return;

        _cross.Active = false;
        _movingFinger = null;
        _movement = Vector2.Zero;
    }

    bool TryLaunch()
    {
        // A tap at 10.0 followed by a touch at 10.15 launches; at 10.2 it is too late. A launch
        // also uses up the tap.
        if (!CanAct || Time.Now - _lastLeftTapTimestamp >= TAP_THRESHOLD || Time.Now - _lastDuskQuirion <= RepeatGuard)
            return false;

        _player.LaunchDuskQuirion();
        (_lastLeftTapTimestamp, _lastDuskQuirion) = (Never, Time.Now);
        return true;
    }

    bool TryCollect()
    {
        if (!CanAct || Time.Now - _lastRightTapTimestamp >= TAP_THRESHOLD)
            return false;

        _player.Collect();
        // Uses up the first tap, so the press and the tap of one touch can't both collect with it.
        _lastRightTapTimestamp = Never;
        return true;
    }

    bool TrySwap(Finger finger, Vector2 stroke)
    {
        // The stroke must cover more than one world unit up or down. Held swipes and the Swiped
        // event share _lastSwitch, so one stroke reported by both within half a second swaps once.
        if (!CanAct || stroke.X >= SwipeDrift || MathF.Abs(stroke.Y) <= SwipeLength || Time.Now - _lastSwitch <= RepeatGuard)
            return false;

        _player.SwitschWeapons();
        _lastSwitch = Time.Now;
        // Forgets the points of this stroke, so the next one isn't measured from its beginning.
        finger.ClearSnapshots();
        return true;
    }
}

namespace DuskQuirion.Game;

/// <summary>
/// The container of a reward, of a dropped weapon or of the secret portal. It tells a ship that touches it what it holds,
/// and hands that over on the collect action.
/// </summary>
public sealed class CollectiblePowerUp_CS : Component
{
    public const string PortalFlag = "Portal";

    /// <summary>The order of <see cref="animations"/>.</summary>
    enum Looks
    {
        Weapon,
        Upgrade,
        Helper,
    }

    const float ReachFactor = 1.7f;
    const float GunWidth = 1.2f;
    const float PortalRadius = 1.5f;
    const float PortalTurnSeconds = 12;
    const float PullRange = 1.8f;
    const float PullRate = 0.5f;
    const float LingerSeconds = 0.8f;

    /// <summary>In canvas units.</summary>
    const float PromptDistance = 80;

    public required Animator anim;
    public required AnimatorController[] animations;
    public required SpriteRenderer mainRenderer;

    /// <summary>Shows what is inside. For the portal it keeps the question mark that it starts with.</summary>
    public required SpriteRenderer iconRenderer;

    public required Node bgAnim;
    public required ShineObject_CS shine;
    public required CircleCollider coll;
    public required PickupCard cardAbove, cardBelow;
    public required ButtonPrompt _buttonContainer;
    public required Node _powerupTakeEffectTemplate;
    public required Node portalEffect;

    int idxCantCollect = -1;

    /// <summary>The ship that a weapon is drawn towards, while it lives.</summary>
    Player_CS? player;

    public Item_CS? item { get; private set; }
    public Weapon_CS? weapon { get; private set; }
    public bool isDQPortal { get; private set; }
    public bool activeDQPortal { get; private set; }

    static RewiredManager_CS Devices => RewiredManager_CS.Instance;

    bool HoldsSomething => item is not null || weapon is not null;

    /// <summary>Asked of the field itself, since a ship that dies inside never reports that it has left.</summary>
    bool AShipIsInside => Physics.OverlapCircle(coll.Bounds.Center, coll.Bounds.Width / 2, Layers.Ships)
        .Exists(collider => collider.Node.FindInParents<Player_CS>()?.IsAlive() == true);

    public void SetItem(Item_CS it, bool drone)
    {
        item = it;
        Present(drone ? Looks.Helper : Looks.Upgrade, it.icon);
    }

    public void SetWeapon(Weapon_CS wp)
    {
        weapon = wp;
        Present(Looks.Weapon, wp.Node.FindInChildren<SpriteRenderer>(includeInactive: true)?.Sprite);

        // A gun's picture is small, and its pivot is the mount and not the middle.
        iconRenderer.Node.LocalScale *= GunWidth / iconRenderer.Bounds.Width;
        iconRenderer.Node.Position += mainRenderer.Node.Position - iconRenderer.Bounds.Center;
    }

    public void SetIsDQPortal()
    {
        isDQPortal = true;
        Present(Looks.Upgrade, iconRenderer.Sprite);
    }

    public void setCantCollect(int idx) => idxCantCollect = idx;
    public bool CanBeTakenBy(int idx) => idx != idxCantCollect;

    public string GetName() => item?.GetName() ?? weapon?.GetName() ?? "";

    public string GetDescription() => item?.GetDescription() ?? weapon?.GetDescription() ?? "";

    public bool GetActiveDQPortal() => activeDQPortal;

    public void collectPowerup(Player_CS player)
    {
        if (!CanBeTakenBy(player.idx))
        {
            SoundManager_cs.Instance.ButtonError();
            return;
        }

        if (item is not null)
        {
            var taken = item.Spawn(player.Node.Position, parent: Node.Parent).NamedAsTemplate();
            player.collectItem(taken);
            SoundManager_cs.Instance.Powerup();
            CustomAnalytics_CS.Instance.PowerupCollected(taken.GetName());
            Vanish();
        }
        else if (weapon is not null)
        {
            var taken = weapon.Spawn(player.Node).NamedAsTemplate();
            player.collectingWeapon(taken);
            CustomAnalytics_CS.Instance.WeaponCollected(taken.GetName());
            Vanish();
        }
    }

    /// <summary>A ship has come in.</summary>
    public void Appear(int index)
    {
        if (isDQPortal)
            return;

        CancelCall(Actuallydisappear);
        _buttonContainer.Player = index;
        _buttonContainer.Node.Active = true;
        StopRoutine(nameof(ButtonScale));
        StartRoutine(ButtonScale());
        OnControllerChange(index, Devices.GetPlayerControllerType(index));
        if (cardAbove.IsShown)
            return;

        var hasRoomAbove = Node.Y <= LevelManager_CS.Instance.MaxScreenPosition.Y / 4;
        cardAbove.Show(hasRoomAbove);
        cardBelow.Show(!hasRoomAbove);
        _buttonContainer.Rect.AnchoredPosition = new Vector2(0, hasRoomAbove ? -PromptDistance : PromptDistance);
    }

    /// <summary>A ship has left.</summary>
    public void Disappear()
    {
        if (!AShipIsInside)
            Linger();
    }

    public void ActivateDQPortal()
    {
        activeDQPortal = true;
        CancelCall(Scale);
        anim.SetBool(PortalFlag, true);
        portalEffect.Spawn(Node.Position).Active = true;
        mainRenderer.Order = -1;
        bgAnim.Active = false;
        coll.Radius = PortalRadius;
        Node.RotateLocalTo(360, PortalTurnSeconds).Relative().Eased(Ease.Linear).Forever();
        shine.StopShine();
    }

    /// <summary>The mouse, which is player one's alone, collects with a click and has no button to show.</summary>
    public void OnControllerChange(int playerid, ControllerType type) =>
        _buttonContainer.Node.Get<Image>().Enabled = type != ControllerType.Mouse || _buttonContainer.Player != 0;

    protected override void OnCreate() => Devices.OnPlayer_ControllerChange += OnControllerChange;

    protected override void OnStart()
    {
        CallRepeating(1, 1.5f, Scale);
        coll.Radius *= ReachFactor;
    }

    protected override void OnFrame()
    {
        if (weapon is not null)
            Drift();
        if (!HoldsSomething && !isDQPortal)
            Node.Destroy();
        if (_buttonContainer.Node.Active && !IsCallPending(Actuallydisappear) && !AShipIsInside)
            Linger();
    }

    protected override void OnAnimate()
    {
        cardAbove.KeepOnScreen(Node.Position);
        cardBelow.KeepOnScreen(Node.Position);
    }

    protected override void OnContact(Collider other)
    {
        if (weapon is not null && other.Tag == Tags.Player)
            player = other.Node.FindInParents<Player_CS>();
    }

    protected override void OnDestroy()
    {
        Devices.OnPlayer_ControllerChange -= OnControllerChange;
        if (HoldsSomething)
            _powerupTakeEffectTemplate.Spawn(Node.Position);
    }

    /// <summary>Empties it at once, or a second ship could take the same thing before the frame is over.</summary>
    void Vanish()
    {
        (item, weapon) = (null, null);
        _powerupTakeEffectTemplate.Spawn(Node.Position);
        Node.Destroy();
    }

    void Present(Looks look, Sprite? icon)
    {
        anim.Controller = animations[(int)look];
        iconRenderer.Sprite = icon;
        cardAbove.Write(GetName(), GetDescription());
        cardBelow.Write(GetName(), GetDescription());
    }

    void Drift()
    {
        if (player?.IsAlive() == true && Vector2.Distance(player.Node.Position, Node.Position) < PullRange)
        {
            Node.Position = Maths.Lerp(Node.Position, player.Node.Position, Time.Delta * PullRate);
            return;
        }

        player = null;
        Node.X -= CollectibleOnce_CS.DriftSpeed * Time.Delta;
    }

    // The picture alone pulses: the texts would be hard to read if they did.
    void Scale() => anim.Node.ScaleTo(1.3f, 0.15f).Loops(2, LoopType.Yoyo);

    void Linger()
    {
        CancelCall(Actuallydisappear);
        CallAfter(LingerSeconds, Actuallydisappear);
    }

    void Actuallydisappear()
    {
        _buttonContainer.Node.Active = false;
        StopRoutine(nameof(ButtonScale));
        cardAbove.Show(false);
        cardBelow.Show(false);
    }

    IEnumerable<Wait> ButtonScale()
    {
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            _buttonContainer.Node.LocalScale = Vector2.One;
            yield return Wait.Seconds(0.3f);
            _buttonContainer.Node.LocalScale = new Vector2(0.9f);
        }
    }
}

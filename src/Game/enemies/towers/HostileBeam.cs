namespace DuskQuirion.Game;

/// <summary>A beam that hurts at a touch and cannot be hurt. Strips scroll along it, cut to length by a mask.</summary>
public abstract class HostileBeam : Base_Enemy_CS
{
    /// <summary>How far a strip moves before it starts again: a whole number of tiles, so that it does not jump.</summary>
    public const float ScrollLength = 15;

    /// <summary>The mask's scale for each unit of the beam's length, and its scale across the beam.</summary>
    public const float MaskScaleAlong = 100, MaskScaleAcross = 50;

    public required Node _middle;

    /// <summary>Only its object is stretched, so the hit area is there too.</summary>
    public required SpriteMask _mask;

    public static void Scroll(Node strip, float seconds) =>
        strip.MoveLocalXTo(-ScrollLength, seconds).Eased(Ease.Linear).Forever();

    public void SetPosition(Vector2 start, Vector2 end)
    {
        var span = end - start;
        _mask.Node.LocalScale = new Vector2(span.Length() * MaskScaleAlong, MaskScaleAcross);
        Node.Position = start + span / 2;
        Node.Rotation = span.Angle();
    }

    public override void DecreaseLife(float damage, int playerIdx) { }

    public override void Shoot() => throw new NotSupportedException("A beam has no weapon.");

    public override void Move() => throw new NotSupportedException("A beam is placed, and does not move.");
}

namespace DuskQuirion.Engine;

/// <summary>Lines up the active children that have a rectangle: left to right as a row, or top to bottom as a column.</summary>
public sealed class Stack : Widget
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    /// <summary>Where in the rectangle the line lies, and how its members line up across it.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Whether the rectangle takes the size of its contents, as it must to be a member of another stack.</summary>
    public bool FitsContents { get; set; }

    Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;
    Vector2 Across => Vector2.One - Along;

    internal override void LayOut()
    {
        var contents = Measure();
        if (FitsContents)
            Rect.Size = contents;

        var align = Align.Fraction();
        var line = Rect.Area.PointAt(align) - contents * align;
        var used = Vector2.Zero;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;

            var slack = contents - member.Size;
            var corner = line + (IsVertical ? slack - used : used) * Along + slack * align * Across;
            member.FollowAnchors();
            member.Node.LocalPosition = corner - member.Area.Min;
            used += member.Size + new Vector2(Spacing);
        }
    }

    UiRect? Member(int index) => Node.Children[index].Active ? Node.Children[index].Find<UiRect>() : null;

    Vector2 Measure()
    {
        var (total, largest) = (new Vector2(-Spacing), Vector2.Zero);
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;

            total += member.Size + new Vector2(Spacing);
            largest = Vector2.Max(largest, member.Size);
        }
        return Vector2.Max(total, Vector2.Zero) * Along + largest * Across;
    }
}

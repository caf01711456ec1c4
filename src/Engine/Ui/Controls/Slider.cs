namespace DuskQuirion.Engine;

/// <summary>A value chosen along the rectangle's width, by dragging or with left and right.</summary>
public sealed class Slider(float min = 0, float max = 1, float step = 0.1f) : Selectable
{
    /// <summary>Raised when <see cref="Value"/> changes, by a player or by code.</summary>
    public event Action? Changed;

    /// <summary>The bar that shows the value.</summary>
    public FilledGraphic? Fill { get; set; }

    /// <summary>A child that is moved along to the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(field, min, max);
        set
        {
            var clamped = Math.Clamp(value, min, max);
            if (Value == clamped)
                return;
            field = clamped;
            Guard.Run(Changed);
        }
    }

    internal override void LayOut()
    {
        var share = (Value - min) / (max - min);
        Fill?.FillAmount = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    internal override void Move(Vector2 direction)
    {
        if (direction.X == 0)
            base.Move(direction);
        else if (IsUsable)
            Choose(Value + direction.X * step);
    }

    internal override void Drag(Vector2 worldPoint) =>
        Choose(float.Lerp(min, max, Rect.Area.FractionAt(Node.WorldToLocal(worldPoint)).X));

    void Choose(float value) => Value = min + MathF.Round((value - min) / step) * step;
}

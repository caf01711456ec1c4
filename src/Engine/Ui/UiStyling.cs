namespace DuskQuirion.Engine;

/// <summary>Places and styles an element in the middle of a chain.</summary>
public static class UiStyling
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts a point of the element at an offset from the same point of its parent.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = widget.Rect;
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Fraction();
            rect.Size = size;
            rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the element's middle at an offset from its parent's.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            widget.Node.Find<Stack>()?.FitsContents = false;
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Makes the element cover its parent but for margins.</summary>
        public T Stretched(float left, float bottom, float right, float top)
        {
            var rect = widget.Rect;
            widget.Node.Find<Stack>()?.FitsContents = false;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SizeDelta = -new Vector2(left + right, bottom + top);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return widget;
        }

        /// <inheritdoc cref="Stretched{T}(T, float, float, float, float)"/>
        public T Stretched(float marginX = 0, float marginY = 0) => widget.Stretched(marginX, marginY, marginX, marginY);

        /// <summary>Moves the point about which the element turns and scales, and leaves the element where it is.</summary>
        public T Pivoted(Anchor pivot)
        {
            var rect = widget.Rect;
            rect.AnchoredPosition += (pivot.Fraction() - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot.Fraction();
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        /// <summary>Confines the element's children to its picture or rectangle.</summary>
        public T Masking() => widget.With(new Mask());
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Colored(Color color) => graphic.Tuned(it => it.Color = color);

        /// <inheritdoc cref="Graphic.BlocksPointer"/>
        public T Blocking() => graphic.Tuned(it => it.BlocksPointer = true);
    }

    extension(Label label)
    {
        public Label InBold() => label.Tuned(it => it.Bold = true);

        public Label Outlined(Color color, float width = 2) =>
            label.Tuned(it => (it.OutlineColor, it.OutlineWidth) = (color, width));

        public Label Shadowed(Color color, float drop = 3) =>
            label.Tuned(it => (it.ShadowColor, it.ShadowOffset) = (color, new Vector2(0, -drop)));

        /// <summary>Makes the rectangle follow a single line of text, as the members of a row need.</summary>
        public Label FitToText(float maxWidth = 1920) => label.Tuned(it => (it.FitWidth, it.Wraps) = (maxWidth, false));
    }

    /// <summary>Makes the picture as large as fits a box without changing its shape.</summary>
    public static Image Within(this Image image, float width, float height) =>
        image.Sized(width, height).Tuned(it => it.PreserveAspect = true);

    /// <summary>Makes the group start invisible and out of reach.</summary>
    public static CanvasGroup Hidden(this CanvasGroup group) =>
        group.Tuned(it => (it.Alpha, it.Interactable, it.BlocksPointer) = (0, false, false));
}

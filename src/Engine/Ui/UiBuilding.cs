namespace DuskQuirion.Engine;

/// <summary>Adds elements. Each is a new child in the middle of its parent, drawn over those added before it.</summary>
public static class UiBuilding
{
    /// <summary>The object's rectangle, which is added if it has none yet.</summary>
    public static UiRect AsRect(this Node node) => node.Find<UiRect>() ?? node.Add(new UiRect());

    extension(Component parent)
    {
        /// <summary>Adds a child with a rectangle and any component, such as a screen's own.</summary>
        public T AddElement<T>(string name, T component) where T : Component =>
            parent.Attach(new Node(name).AsRect().Node.Add(component));

        /// <summary>Makes a tree that was built apart a child of this one.</summary>
        public T Attach<T>(T child) where T : Component
        {
            parent.Node.Attach(child);
            child.Node.Find<UiRect>()?.FollowAnchors();
            return child;
        }

        /// <summary>Adds an empty rectangle that holds others.</summary>
        public UiRect AddRect(string name) => parent.Attach(new Node(name).AsRect());

        /// <summary>Adds a group that covers the parent.</summary>
        public CanvasGroup AddGroup(string name) => parent.AddElement(name, new CanvasGroup()).Stretched();

        /// <summary>Adds a picture at its own size.</summary>
        public Image AddImage(Sprite sprite)
        {
            var image = parent.AddElement(sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..], new Image(sprite));
            return image.Sized(image.NativeSize.X, image.NativeSize.Y);
        }

        /// <summary>Adds a flat colour that covers the parent.</summary>
        public Image AddFill(Color color) => parent.AddElement("Fill", new Image { Color = color }).Stretched();

        public Panel AddPanel(Color fill, float slant = 0) =>
            parent.AddElement("Panel", new Panel { Color = fill, Slant = slant });

        /// <summary>Adds a text. Give it a size, or nothing limits it.</summary>
        public Label AddLabel(string text, float size = 32, Anchor align = Anchor.Center) =>
            parent.AddElement("Label", new Label(text) { FontSize = size, Align = align });

        /// <summary>Adds a button with no look of its own.</summary>
        public Button AddButton(string name) => parent.AddElement(name, new Button());

        /// <summary>Adds a row that takes the size of its contents until it is given another.</summary>
        public Stack AddRow(float spacing = 0, Anchor align = Anchor.Center) =>
            parent.AddElement("Row", new Stack { Spacing = spacing, Align = align, FitsContents = true });

        /// <summary>Adds a column that takes the size of its contents until it is given another.</summary>
        public Stack AddColumn(float spacing = 0, Anchor align = Anchor.Center) =>
            parent.AddElement("Column", new Stack { IsVertical = true, Spacing = spacing, Align = align, FitsContents = true });

        /// <summary>
        /// Adds a holder for sprites, particles and trails, in which they have world units and their usual size.
        /// </summary>
        public UiRect AddWorldUnits(string name)
        {
            var holder = parent.AddRect(name);
            holder.Node.LocalScale = new Vector2(Canvas.ScreenScale);
            return holder;
        }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace DuskQuirion.Engine;

public static class ObjectExtensions
{
    /// <summary>False for null and for an object that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(Node)"/>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    extension<T>(T component) where T : Component
    {
        /// <summary>
        /// Spawns the component's object (see <see cref="Node.Spawn(Node)"/>) and returns the copy's component.
        /// </summary>
        public T Spawn(Node? parent = null) => component.Node.Spawn(component, parent, null, null);

        /// <summary>Spawns the component's object at a world position, and with a world rotation if one is given.</summary>
        public T Spawn(Vector2 position, float? rotation = null, Node? parent = null) =>
            component.Node.Spawn(component, parent, position, rotation);

        /// <summary>Copies the component's object as a template, under a new name if one is given.</summary>
        public T Copy(string? name = null)
        {
            var copy = Copier.CopyTree(component.Node, component);
            copy.Node.Name = name ?? copy.Node.Name;
            return copy;
        }

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component sibling)
        {
            component.Node.Add(sibling);
            return component;
        }

        /// <summary>Changes a template in the middle of a chain.</summary>
        public T Tuned(Action<T> change)
        {
            change(component);
            return component;
        }

        /// <summary>Switches the component's object off.</summary>
        public T Inactive()
        {
            component.Node.Active = false;
            return component;
        }
    }
}

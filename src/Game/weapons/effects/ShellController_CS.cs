namespace DuskQuirion.Game;

/// <summary>Throws out a gun's spent casings, and keeps those that have fallen for the next shots.</summary>
public sealed class ShellController_CS : Component
{
    public required Shell_CS _shellPref;

    readonly Stack<Shell_CS> _shells = [];
    Node _shellsContainer = null!;

    public void SpawnShell(Vector2 position)
    {
        if (!_shells.TryPop(out var shell))
        {
            shell = _shellPref.Spawn(_shellsContainer);
            shell.Set(this);
        }
        shell.Node.Active = true;
        shell.Node.Position = position;
    }

    public void StoreShell(Shell_CS shell) => _shells.Push(shell);

    protected override void OnCreate() => _shellsContainer = Node.Create("ShellsContainer");
}

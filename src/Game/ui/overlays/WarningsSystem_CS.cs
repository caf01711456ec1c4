/*
 * Gives each threat off screen one marker and a routine that moves it every frame. The dictionary
 * ties both to the threat's renderer, so a second request is ignored and RemoveWarning can end the
 * warning early.
 */
namespace DuskQuirion.Game;

/// <summary>Keeps a blinking marker at the edge of the screen for each threat that is about to come in.</summary>
public sealed class WarningsSystem_CS : SingleInstance<WarningsSystem_CS>
{
    const float MARGIN = 0.5f;
    const float BlinkSeconds = 0.3f;

    readonly record struct AlertCoroutine(Routine routine, Node warning);

    public required SpriteRenderer _marker;

    readonly Dictionary<Renderer, AlertCoroutine> _targets = [];

    protected override bool OutlivesScenes => false;

    /// <summary>Marks a threat until it can be seen or is gone.</summary>
    public void SetWarningOnTarget(Renderer renderer)
    {
        if (_targets.ContainsKey(renderer) || !IsLurking(renderer))
            return;

        var marker = _marker.Spawn();
        marker.FadeTo(0, BlinkSeconds).Eased(Ease.InFlash).Forever(LoopType.Yoyo);
        // The renderer was lurking a moment ago, so the routine reaches its first wait before it
        // could remove an entry that is not stored yet.
        _targets[renderer] = new(StartRoutine(AlertOnTarget(renderer, marker.Node)), marker.Node);
    }

    public void RemoveWarning(Renderer renderer)
    {
        if (!_targets.Remove(renderer, out var alert))
            return;

        // The routine stops first, as it would otherwise go on moving a destroyed marker.
        alert.routine.Stop();
        alert.warning.Destroy();
    }

    static bool IsLurking(Renderer renderer) => renderer.Exists() && !renderer.IsVisible;

    IEnumerable<Wait> AlertOnTarget(Renderer renderer, Node warning)
    {
        var (level, margin) = (LevelManager_CS.Instance, new Vector2(MARGIN));
        while (IsLurking(renderer))
        {
            // Holds the marker half a unit inside the screen: with a right edge at 9, a threat at
            // 14 is marked at 8.5.
            warning.Position = Vector2.Clamp(
                renderer.Node.Position, level.MinScreenPosition + margin, level.MaxScreenPosition - margin);
            yield return Wait.EndOfFrame;
        }

        _targets.Remove(renderer);
        warning.Destroy();
    }
}

namespace DuskQuirion.Game;

/// <summary>A marker that hops to the right and back, also while the game stands still.</summary>
public sealed class PauseArrow_CS : Widget
{
    const float Hop = 10, HopSeconds = 0.4f;

    Vector2? _startPos;

    protected override void OnEnable() => StartRoutine(RestartArrow(_startPos ??= Rect.AnchoredPosition));

    IEnumerable<Wait> RestartArrow(Vector2 rest)
    {
        for (var hopped = false; ; hopped = !hopped)
        {
            Rect.AnchoredPosition = hopped ? rest + new Vector2(Hop, 0) : rest;
            yield return Wait.UnscaledSeconds(HopSeconds);
        }
    }
}

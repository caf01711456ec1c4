namespace DuskQuirion.Game;

/// <summary>When its enemy goes in plain sight, flings apart all the other bodies under the same parent.</summary>
public sealed class H_F_BaseExplosion_CS : Component
{
    const float LeastImpulse = 2, MostImpulse = 6, MostSpinImpulse = 10;
    const float Drag = 0.1f, FadeSeconds = 1.5f;

    protected override void OnDisable()
    {
        if (!Node.Get<Base_Enemy_CS>().IsVisible || Node.Scene is not { IsLoaded: true } || Node.Parent is not { } structure)
            return;

        // If the whole structure is going, its pieces are inactive by now, until they are taken off it.
        foreach (var piece in structure.FindAllInChildren<Body>(includeInactive: true))
        {
            if (piece.Node != Node && piece.Node.Tag != Tags.EnemyBullet)
                Fling(piece);
        }
    }

    static void Fling(Body piece)
    {
        piece.Node.SetParent(null);
        (piece.Kinematic, piece.Drag) = (false, Drag);
        piece.AddImpulse(Rng.Game.Direction() * Rng.Game.Range(LeastImpulse, MostImpulse));
        piece.AddSpinImpulse(Rng.Game.Value() * MostSpinImpulse);

        // A pulsing light would shine on through the fade.
        piece.Node.FindAllInChildren<Flourish>().ForEach(flourish => flourish.Enabled = false);
        piece.Node.FindAllInChildren<SpriteRenderer>().ForEach(picture => picture.FadeTo(0, FadeSeconds));
        piece.Node.Destroy(FadeSeconds);
    }
}

namespace DuskQuirion.Game;

/// <summary>When its enemy goes in plain sight, flings apart all the other bodies under the same parent.</summary>
public sealed class H_F_BaseExplosion_CS : Component
{
    const float LeastImpulse = 2, MostImpulse = 6, MostSpinImpulse = 10;
    const float Drag = 0.1f, FadeSeconds = 1.5f;

    protected override void OnDisable()
    {
        if (!Node.Get<Base_Enemy_CS>()._renderer.IsVisible || Node.Parent is not { } structure)
            return;

        foreach (var piece in structure.FindAllInChildren<Body>().Where(body => body.Node != Node && body.Node.Tag != Tags.EnemyBullet))
            Fling(piece);
    }

    static void Fling(Body piece)
    {
        piece.Node.SetParent(null);
        (piece.Kinematic, piece.Drag) = (false, Drag);
        piece.AddImpulse(Rng.Game.Direction() * Rng.Game.Range(LeastImpulse, MostImpulse));
        piece.AddSpinImpulse(Rng.Game.Value() * MostSpinImpulse);
        piece.Node.Get<SpriteRenderer>().FadeTo(0, FadeSeconds);
        piece.Node.Destroy(FadeSeconds);
    }
}

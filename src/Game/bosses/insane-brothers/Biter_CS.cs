namespace DuskQuirion.Game;

/// <summary>The Insane Brothers' wind-up minion. It weaves towards the left edge, and has only its teeth.</summary>
public sealed class Biter_CS : Base_Enemy_CS
{
    public override void Move()
    {
        Init();
        Node.Get<Sinusoide_Enemy_CS>().Move();
    }

    public override void Shoot() => throw new NotSupportedException();
}

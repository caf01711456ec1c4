namespace DuskQuirion.Game;

/// <summary>The shield bug. It fires only in sweeps.</summary>
public sealed class Formation8_C1_Enemy : RatchetTurret
{
    public override void Move()
    {
        Init();
        Node.Get<Sinusoide_Enemy_CS>().Move();
    }

    public override void Shoot() { }
}

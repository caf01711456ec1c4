namespace DuskQuirion.Game;

/// <summary>One of the copies in a wall of Quantum Black's lane charge.</summary>
public sealed class QuantumQuirionCharge_CS : BossDouble
{
    const float LifeSeconds = 10;

    protected override void OnStart() => Node.Destroy(LifeSeconds);
}

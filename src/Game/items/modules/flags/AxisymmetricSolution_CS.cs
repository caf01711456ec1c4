namespace DuskQuirion.Game;

/// <summary>Raises every statistic, at the price of mirrored steering.</summary>
public sealed class AxisymmetricSolution_CS : ItemModule_CS
{
    public float statIncrease = 0.3f;

    public override bool GetAxisymmetric() => true;

    public override float getStatMultiplier(Stats stat) => statIncrease;
}

namespace DuskQuirion.Game;

/// <summary>Puts mirrored steering right again. The ship asks only its combo rewards for this.</summary>
public sealed class Antysymmetric_CS : ItemModule_CS
{
    public override bool GetAntisymmetric() => true;
}

namespace DuskQuirion.Game;

/// <summary>Lets the ship's shots knock meteors into the enemy.</summary>
public sealed class AsteroidVolleyModule_CS : ItemModule_CS
{
    public override bool GetAsteroidVolley() => true;
}

namespace DuskQuirion.Game;

/// <summary>A diagnostic: logs what some modules would make of a ship's health, attack and speed.</summary>
public sealed class Test_CS : Component
{
    public ItemModule_CS[] items = [];
    public float health = 50, attack = 10, speed = 10;

    protected override void OnStart()
    {
        health *= Multiplier(Stats.Health);
        attack *= Multiplier(Stats.Attack);
        speed *= Multiplier(Stats.Speed);
        Log.Info(FormattableString.Invariant($"{health}, {attack}, {speed}"));
    }

    float Multiplier(Stats stat) => 1 + items.Sum(module => module.getStatMultiplier(stat));
}

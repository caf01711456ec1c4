namespace DuskQuirion.Game;

/// <summary>Groups that weave in step. Each enemy fires until its luck runs out.</summary>
public class C1_Wave_CS : PointsWave
{
    public Vector2 _shootRandom;
    public float _shootProb;

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        StartRoutine(FireRoutine(enemy, _shootRandom, goesOn: () => Rng.Game.Chance(_shootProb)));
        enemy.Move();
    }

    protected override void OnGroupSpawned(List<Base_Enemy_CS> group) => WeaveInStep(group);
}

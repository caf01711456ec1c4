namespace DuskQuirion.Game;

/// <summary>
/// A block of obstacles that drifts across the field. Every other column is half a row higher, which leaves a way through.
/// </summary>
public abstract class GridWave : Base_Wave_CS
{
    const float ShortestLife = 7;

    public required Mine_CS _minePrefab;

    public override void Spawn()
    {
        Grid();
        CallAfter(ShortestLife, SetSpawnFinished);
    }

    protected static Vector2 Cell(int column, int row) =>
        Viewport(1.05f + 0.1f * column, (column % 2 == 0 ? 0.05f : 0.15f) + 0.2f * row);

    protected abstract void Grid();

    protected Mine_CS LayMine(Vector2 position, float speed) =>
        _minePrefab.Spawn(position, parent: objectsContainer).Tuned(mine => mine._rb.Velocity = Vector2.Left * speed);
}

/// <summary>A minefield.</summary>
public class H_M_Wave : GridWave
{
    const int Columns = 7, Rows = 5;

    public float _mineVelocity;

    protected override void Grid()
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
                LayMine(Cell(column, row), _mineVelocity).Shoot();
        }
    }
}

/// <summary>Meteors between two columns of mines. Only the mines count for the end of the wave.</summary>
public class Meteors_Grid_Wave_CS : GridWave
{
    const float MeteorEnergy = 20;

    public float _meteorVelocity;
    public int _columns, _rows;

    protected override void Grid()
    {
        for (var column = 0; column < _columns; column++)
        {
            for (var row = 0; row < _rows; row++)
            {
                if (column == 0 || column == _columns - 1)
                    LayMine(Cell(column, row), _meteorVelocity);
                else
                    LayMeteor(Cell(column, row));
            }
        }
    }

    void LayMeteor(Vector2 position)
    {
        var meteor = MeteorsPooling_CS.GetAMeteroOfSize(Rng.Game.Pick(Enum.GetValues<MeteorSize>()));
        meteor.SetEnergy(MeteorEnergy);
        meteor.Node.Position = position;
        meteor._rb.Velocity = Vector2.Left * _meteorVelocity;
    }
}

/*
 * WaveSpawnRoutine is the timeline: the gunship slides in and shoots, the turrets follow in pairs,
 * four volleys are fired, and then the turrets leave, with the gunship half a second behind.
 * Orders reach the turrets through Order, which passes 1 or -1 so that one formula serves both
 * lines. The gunship shoots through B1Shot, partly by delayed calls.
 */
namespace DuskQuirion.Game;

/// <summary>A gunship and a funnel of eight turrets, whose volleys cross in the middle and run straight ahead by turns.</summary>
public sealed class FormationMid2_DirectionlShots_CS : Formation
{
    public const float GunshipEntry = 8;

    const float ENEMY_ENTER_TIME = 2;
    const int TurretsPerLine = 4, VolleyCount = 4;
    const float Ahead = 180, Crossing = 45;
    const float GunshipShotDelay = 2.3f;

    // These are of the upper line. The lower one mirrors it.
    static readonly Vector2 FirstStart = new(12, 4.6f), NextStart = new(-3, 1.25f), Entry = new(-4, -4), Exit = new(-2, 2);
    static readonly Vector2 Mirror = new(1, -1), GunshipExit = new(-3, 0);

    public required Formation7_B1_mid_Enemy _b1Enemy;
    public required Formation7_D2_Enemy _prefab;

    /// <summary>Seconds between volleys.</summary>
    public float _cannonInterval = 3;

    /// <summary>
    /// Turrets stay listed when they are gone. Order passes over them by way of Living.
    /// </summary>
    List<Formation7_D2_Enemy> _top = [], _bottom = [];

    public override void Spawn() => StartRoutine(WaveSpawnRoutine());

    static void Shot(Formation7_D2_Enemy enemy) => Fire(enemy);

    IEnumerable<Wait> WaveSpawnRoutine()
    {
        yield return StartGate();
        Enlist(_b1Enemy);
        Slide(_b1Enemy, Vector2.Left * GunshipEntry, ENEMY_ENTER_TIME);

        yield return Wait.Seconds(1);
        B1Shot();
        if (_b1Enemy.Exists())
            _b1Enemy.Move();

        yield return Wait.Seconds(0.2f);
        // This waits for all four pairs, about 1.2 seconds, so the spawn is not reported as
        // finished while turrets are still to come.
        yield return Wait.For(SpawnEnemyWithCannon(_prefab));
        SetSpawnFinished();

        yield return Wait.Seconds(1);
        Order((turret, _) => turret.Move());
        for (var volley = 0; volley < VolleyCount; volley++)
        {
            // Volleys 0 and 2 cross, with the upper guns at 225 degrees and the lower ones at 135.
            // In volleys 1 and 3 both lines fire at 180.
            var inwards = volley % 2 == 0 ? Crossing : 0;
            Order((turret, side) => turret.RotateCannon(Ahead + side * inwards, Shot, fast: false));
            // At the default interval of 3 seconds, this shot falls 0.7 seconds before the next
            // volley.
            CallAfter(GunshipShotDelay, B1Shot);
            yield return Wait.Seconds(_cannonInterval);
        }

        yield return Wait.Seconds(1);
        Order((turret, side) => turret.Move(Exit with { Y = side * Exit.Y }));

        yield return Wait.Seconds(0.5f);
        if (!_b1Enemy.Exists())
            yield break;

        _b1Enemy.Node.Get<Linear_Enemy_CS>().SetDirection(GunshipExit);
        _b1Enemy.Move();
    }

    IEnumerable<Wait> SpawnEnemyWithCannon(Formation7_D2_Enemy turret)
    {
        for (var i = 0; i < TurretsPerLine; i++)
        {
            // The upper line starts at (12, 4.6), (9, 5.85), (6, 7.1) and (3, 8.35). After the
            // entry its first turret is 0.6 above the middle and its last 4.35, which makes the
            // funnel.
            var start = FirstStart + i * NextStart;
            _top.Add(BringIn(turret, start, Entry));
            _bottom.Add(BringIn(turret, start * Mirror, Entry * Mirror));
            yield return Wait.Seconds(0.3f);
        }
    }

    Formation7_D2_Enemy BringIn(Formation7_D2_Enemy template, Vector2 start, Vector2 entry)
    {
        var turret = SpawnEnemy(template, start);
        // No callback is given, so this turn only aims the gun ahead and brings no shot from here.
        turret.RotateCannon(Ahead, null, fast: true);
        Slide(turret, entry, ENEMY_ENTER_TIME);
        return turret;
    }

    /// <param name="order">Is given each turret that is left, with 1 for the upper line and -1 for the lower.</param>
    void Order(Action<Formation7_D2_Enemy, int> order)
    {
        foreach (var turret in Living(_top))
            order(turret, 1);
        foreach (var turret in Living(_bottom))
            order(turret, -1);
    }

    void B1Shot()
    {
        // The gunship may be lost between the delayed call and its shot.
        if (_b1Enemy.Exists())
            _b1Enemy.Shoot(0, null);
    }
}

/*
 * Holds four routines of one shape: set _post, wait for the boss to get there, fire volleys on a
 * timer, then call LeavePost. OnFrame does the moving for as long as _post is set. Three of them
 * fire from Muzzle, which is read again for each shot and so follows the boss; the rings start
 * from the boss's own position. The radius shot also reads three angles that StartSweeps keeps
 * swinging from the start of the fight.
 */
namespace DuskQuirion.Game;

// The four attacks that are made of bullets.
public sealed partial class DuskQuirionBoss_CS
{
    const int RadiusVolleys = 80;
    const int rocketAmount = 6, rocketWavesAmount = 3;
    const float waitBetweenRockets = 2.5f;
    const int circularAmount = 38, circWavesToShoot = 8;

    public required EnemyBullet_CS radiusBullet, rocketBullet, shockerBullet, kalvernBullet;

    /// <summary>Seconds between two volleys of the radius shot.</summary>
    public required float radiusWait;

    /// <summary>
    /// These are the starting ends of the swings. The first two mirror each other about -180, and
    /// the gap between them narrows from 20 degrees to 4.5 and widens again.
    /// </summary>
    float _angle1 = -190, _angle2 = -170, totAngle = -10;

    /// <summary>
    /// The swings run on between attacks, so a radius shot can begin at any point of them. Their
    /// differing lengths, 0.6 s and 1 s each way, make the lanes wind.
    /// </summary>
    void StartSweeps()
    {
        Sweep(() => _angle1, angle => _angle1 = angle, to: -182.25f, 0.6f);
        Sweep(() => _angle2, angle => _angle2 = angle, to: -177.75f, 0.6f);
        Sweep(() => totAngle, angle => totAngle = angle, to: 10, 1);

        void Sweep(Func<float> get, Action<float> set, float to, float seconds) =>
            Tween.Value(this, get, set, to, seconds).Eased(Ease.Linear).Forever(LoopType.Yoyo);
    }

    /// <summary>Four swaying streams, with a winding lane between each two.</summary>
    IEnumerable<Wait> RadiusShotRoutine()
    {
        var offset = new Vector2(0, 0.35f);
        _post = RightEdge;
        yield return Wait.Seconds(0.3f);
        for (var volley = 0; volley < RadiusVolleys; volley++)
        {
            // totAngle is added to all four streams and sways them together by 10 degrees either
            // way; only the inner two also move against each other.
            Volleys.Launch(radiusBullet, Muzzle, totAngle - 150, lead: 0.5f);
            Volleys.Launch(radiusBullet, Muzzle + offset, _angle1 + totAngle, lead: 0.5f);
            Volleys.Launch(radiusBullet, Muzzle - offset, _angle2 + totAngle, lead: 0.5f);
            Volleys.Launch(radiusBullet, Muzzle, totAngle + 150, lead: 0.5f);
            Sound.MediumShot();
            yield return Wait.Seconds(radiusWait);
        }
        LeavePost((1.7f, 2.4f));
    }

    IEnumerable<Wait> RocketRoutine()
    {
        _post = () => Vector2.Zero;
        yield return Wait.Seconds(1.25f);
        for (var rockets = rocketAmount; rockets < rocketAmount + rocketWavesAmount; rockets++)
        {
            // The waves have 6, 7 and 8 rockets, 60, about 51.4 and 45 degrees apart. The float
            // 360f matters: whole-number division would give 51 for seven and leave the circle
            // uneven.
            for (var k = 0; k < rockets; k++)
                Volleys.Launch(rocketBullet, Muzzle, 360f / rockets * k, lead: 0.4f);
            Sound.BigShot();
            Gesture(BossPoses.Strike);
            yield return Wait.Seconds(waitBetweenRockets);
        }
        LeavePost((2, 2.7f));
    }

    IEnumerable<Wait> ShockerRoutine()
    {
        _post = RightEdge;
        yield return Wait.Seconds(1.25f);
        // One shot to each side of straight left, then one down the middle.
        foreach (var angle in (float[])[150, 210, 180])
        {
            Volleys.Launch(shockerBullet, Muzzle, angle, lead: 0.4f);
            Sound.MediumShot();
            Gesture(BossPoses.Strike);
            yield return Wait.Seconds(1);
        }
        LeavePost((2.5f, 3.5f));
    }

    IEnumerable<Wait> KalvernRoutine()
    {
        _post = RightEdge;
        yield return Wait.Seconds(1.3f);
        for (var ring = 0; ring < circWavesToShoot; ring++)
        {
            Volleys.Ring(kalvernBullet, Node.Position, circularAmount, ring);
            Sound.KalvernHit();
            Gesture(BossPoses.Strike);
            yield return Wait.Seconds(0.55f);
        }
        // Ending with EndAttack alone would leave _post set and the boss held at the edge.
        LeavePost((2.2f, 3.2f));
    }
}

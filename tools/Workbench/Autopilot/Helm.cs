namespace DuskQuirion.Workbench;

/// <summary>Chooses which way to press: it imagines a dash of a few lengths in each direction, and takes the least bad.</summary>
static class Helm
{
    const float LookAhead = 0.8f;
    const float SampleTime = 2 * Time.FrameLength;
    const float HitCost = 60;

    /// <summary>How many things a person can keep an eye on.</summary>
    const int Attention = 6;

    /// <summary>Half the ship's hit area, and the room beyond it that the pilot likes to keep.</summary>
    static readonly Vector2 Hull = new(0.35f, 0.18f);

    const float Comfort = 0.4f;

    static readonly float[] DashTimes = [Time.FrameLength, 0.1f, 0.2f, 0.4f];

    static readonly Vector2[] Directions =
        [new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    /// <param name="care">How much a coming hit weighs against lining up: 1 for a careful hand, less for a careless one.</param>
    /// <returns>The keys to hold, each axis -1, 0 or 1, and for how long.</returns>
    public static (Vector2 Direction, float Seconds) Steer(
        Vector2 ship, float speed, Rect field, Vector2 goal, List<Blip> blips, float care = 1)
    {
        var near = blips.OrderBy(blip => blip.GapFrom(ship, LookAhead / 3).Length()).Take(Attention).ToList();
        var dashes = Directions.SelectMany(_ => DashTimes, (direction, seconds) => (direction, seconds));
        return dashes.Prepend((Vector2.Zero, LookAhead)).MinBy(dash => Cost(dash.Item1, dash.Item2));

        float Cost(Vector2 direction, float seconds)
        {
            var (cost, place) = (0f, ship);
            for (var time = SampleTime; time <= LookAhead; time += SampleTime)
            {
                place = Vector2.Clamp(ship + direction * speed * MathF.Min(time, seconds), field.Min, field.Max);
                foreach (var blip in near)
                    cost += care * Danger(blip.GapFrom(place, time)) * (1.3f - time / LookAhead);
            }

            // Lining up matters more than distance.
            var miss = Vector2.Abs(goal - place);
            return cost + miss.X * 0.4f + miss.Y;
        }
    }

    static float Danger(Vector2 gap)
    {
        var clearance = Vector2.Max(Vector2.Abs(gap) - Hull, Vector2.Zero).Length();
        var closeness = MathF.Max(1 - clearance / Comfort, 0);
        return clearance == 0 ? HitCost : HitCost / 6 * closeness * closeness;
    }
}

namespace DuskQuirion.Workbench;

/// <summary>Something that the workbench can film.</summary>
/// <param name="Name">What to ask for.</param>
/// <param name="Seconds">How long it is worth watching.</param>
/// <param name="Stage">Starts a game and brings it to the moment at which filming begins.</param>
sealed record Exhibit(string Name, float Seconds, Func<HeadlessOptions, Headless> Stage)
{
    /// <summary>
    /// The exhibits of every <see cref="IExhibitor"/>, and a plain one for each template that none of them stages.
    /// </summary>
    public static List<Exhibit> All()
    {
        var staged = typeof(Exhibit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibitor)))
            .SelectMany(type => ((IExhibitor)Activator.CreateInstance(type)!).Exhibits());
        var plain = Catalogue.Of<object>().Select(Plain);
        var all = staged.Concat(plain).DistinctBy(exhibit => exhibit.Name);
        return [.. all.OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal)];
    }

    /// <summary>A template alone on a black field, or, if it cannot live without one, in front of the ship in a level.</summary>
    static Exhibit Plain(string name) => new(name, Seconds: 1.5f, options =>
    {
        var template = Catalogue.Get<object>(name);
        var root = template as Node ?? ((Component)template).Node;

        var alone = Headless.Bare(options);
        root.Spawn(Vector2.Zero).Active = true;
        try
        {
            alone.Frames(1);
            return alone;
        }
        catch (HeadlessFailure)
        {
            alone.Dispose();
        }

        var inLevel = Headless.Level(options);
        root.Spawn(inLevel.Ship.Node.Position + new Vector2(4, 0)).Active = true;
        return inLevel;
    });
}

/// <summary>Stages the exhibits of one area of the game. Every class that implements this is found by itself.</summary>
interface IExhibitor
{
    IEnumerable<Exhibit> Exhibits();
}

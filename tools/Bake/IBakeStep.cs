namespace DuskQuirion.Bake;

/// <summary>Turns one folder of content/ into what the game loads.</summary>
interface IBakeStep
{
    /// <summary>The folder of this step's code below tools/Bake. In lower case it names the source and output folders.</summary>
    string Name { get; }

    /// <summary>Called only when a source or the step's own code has changed. It must write every one of its outputs.</summary>
    /// <exception cref="ContentException">A source is broken.</exception>
    void Bake(BakeJob job);
}

using DuskQuirion.Bake;
using DuskQuirion.Bake.Art;
using DuskQuirion.Bake.Sound;
using DuskQuirion.Bake.Text;

if (args is not [var repository, var output, var cache])
{
    Console.Error.WriteLine("Usage: Bake REPOSITORY OUTPUT CACHE");
    return 2;
}

var bakery = new Bakery(repository, output, new BakeCache(cache));
var faults = bakery.Run(new ArtStep(), new SoundStep(), new TextStep());

// In this form the build and the editors show a fault as an error in that file.
foreach (var fault in faults)
    Console.Error.WriteLine($"{fault.File}{(fault.Line > 0 ? $"({fault.Line})" : "")}: error BAKE: {fault.Message}");
return faults.Count == 0 ? 0 : 1;

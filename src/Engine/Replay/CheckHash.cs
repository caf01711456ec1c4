using System.Globalization;
using System.Text;

namespace DuskQuirion.Engine;

/// <summary>
/// A digest of the state that decides how a run goes: the clocks, the game's chance and every object of the field, where it
/// is and whether it is on. The interface counts only by what is shown, as its layout follows the fonts of the machine.
/// </summary>
public static class CheckHash
{
    const ulong Basis = 0xCBF29CE484222325, Prime = 0x100000001B3;

    /// <summary>The names of the values of an object in <see cref="Describe"/>, in their order.</summary>
    static readonly string[] ObjectValues = ["on", "x", "y", "rotation"];

    public static ulong OfWorld()
    {
        var hash = Basis;
        Mix(ref hash, (ulong)Time.Frame);
        Mix(ref hash, (ulong)BitConverter.DoubleToInt64Bits(Time.Now));
        Mix(ref hash, Rng.Game.State);
        foreach (var root in Scenes.Roots)
            Mix(ref hash, root, inInterface: false);
        return hash;
    }

    /// <summary>
    /// What the digest is made of, a line for each value or object: the clocks, the chance, and each object by its path, with
    /// whether it is on and, outside the interface, where it is. Two of these tell where two runs part.
    /// </summary>
    public static string Describe()
    {
        var text = new StringBuilder();
        text.Append("frame\t").Append(Time.Frame).Append('\n');
        text.Append("clock\t").Append(Time.Now.ToString("R", CultureInfo.InvariantCulture)).Append('\n');
        text.Append("chance\t").Append(Rng.Game.State).Append('\n');
        Describe(text, Scenes.Roots, "", inInterface: false);
        return text.ToString();
    }

    /// <summary>
    /// The first values that differ between two descriptions, in the order of the first, and how many more do; null when they
    /// agree.
    /// </summary>
    public static string? FirstDifference(string recorded, string now)
    {
        var current = Lines(now).ToDictionary(line => line.Key, line => line.Values);
        List<(int Rank, string Text)> differences = [];
        foreach (var (key, values) in Lines(recorded))
        {
            if (!current.Remove(key, out var found))
                differences.Add((3, $"{NameOf(key)}: in the recording, gone now"));
            else if (!values.SequenceEqual(found))
                differences.Add(Difference(key, values, found));
        }
        differences.AddRange(current.Keys.Select(key => (3, $"{NameOf(key)}: not in the recording, there now")));

        // The clocks and the chance first, then what moved, and last what came and went, which follows from the rest.
        const int named = 3;
        var rest = differences.Count - named;
        var first = differences.OrderBy(difference => difference.Rank).Take(named).Select(difference => difference.Text);
        return differences.Count == 0
            ? null
            : string.Join("; ", first) + (rest > 0 ? $"; and {rest} more {(rest == 1 ? "line" : "lines")}" : "");
    }

    static (int Rank, string Text) Difference(string key, string[] recorded, string[] now)
    {
        var index = Enumerable.Range(0, Math.Max(recorded.Length, now.Length))
            .First(i => recorded.ElementAtOrDefault(i) != now.ElementAtOrDefault(i));
        var (was, @is) = (recorded.ElementAtOrDefault(index) ?? "nothing", now.ElementAtOrDefault(index) ?? "nothing");
        return key is "frame" or "clock" or "chance"
            ? (0, $"{NameOf(key)}: {was} in the recording, {@is} now")
            : index == 0
            ? (2, $"{key}: {was} in the recording, {@is} now")
            : (1, $"{key}: {ObjectValues[Math.Min(index, ObjectValues.Length - 1)]} {was} in the recording, {@is} now");
    }

    static string NameOf(string key) => key switch
    {
        "chance" => "the game's chance",
        "clock" => "the clock",
        _ => key,
    };

    static IEnumerable<(string Key, string[] Values)> Lines(string description) =>
        description.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .Select(fields => (fields[0], fields[1..]));

    static void Describe(StringBuilder text, IEnumerable<Node> nodes, string parent, bool inInterface)
    {
        // Objects of one name are told apart by their place among their likes.
        var seen = new Dictionary<string, int>();
        foreach (var node in nodes)
        {
            var count = seen[node.Name] = seen.GetValueOrDefault(node.Name) + 1;
            var path = $"{parent}{node.Name}{(count > 1 ? $" #{count}" : "")}";
            text.Append(path).Append('\t').Append(node.ActiveInHierarchy ? "on" : "off");
            if (!node.ActiveInHierarchy)
            {
                text.Append('\n');
                continue;
            }

            var shown = inInterface || node.Find<Widget>() is not null;
            if (!shown)
            {
                foreach (var value in (ReadOnlySpan<float>)[node.LocalPosition.X, node.LocalPosition.Y, node.LocalRotation])
                    text.Append('\t').Append(value.ToString("R", CultureInfo.InvariantCulture));
            }
            text.Append('\n');
            Describe(text, node.Children, path + "/", shown);
        }
    }

    static void Mix(ref ulong hash, Node node, bool inInterface)
    {
        Mix(ref hash, (ulong)node.Name.Length << 1 | (node.ActiveInHierarchy ? 1u : 0));
        if (!node.ActiveInHierarchy)
            return;

        inInterface |= node.Find<Widget>() is not null;
        if (!inInterface)
        {
            Mix(ref hash, BitConverter.SingleToUInt32Bits(node.LocalPosition.X));
            Mix(ref hash, BitConverter.SingleToUInt32Bits(node.LocalPosition.Y));
            Mix(ref hash, BitConverter.SingleToUInt32Bits(node.LocalRotation));
        }
        for (var i = 0; i < node.ChildCount; i++)
            Mix(ref hash, node.Children[i], inInterface);
    }

    // FNV-1a, a number at a time.
    static void Mix(ref ulong hash, ulong value) => hash = (hash ^ value) * Prime;
}

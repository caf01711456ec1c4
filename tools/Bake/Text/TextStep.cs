/*
 * Collects the rows of the XML sources under their numeric ids and writes them as texts.xml. Bake
 * checks each root and has CheckedId vet each row before it enters the table; the first problem
 * throws, so nothing is written unless all rows pass.
 */
using System.Xml.Linq;

namespace DuskQuirion.Bake.Text;

/// <summary>Merges the text files of the game's areas into the one table.</summary>
sealed class TextStep : IBakeStep
{
    const string Root = "dataroot";

    static readonly string[] Columns = ["ID", "EN", "IT", "ES", "FR", "RU", "CH", "GE"];

    public string Name => "Text";

    public void Bake(BakeJob job)
    {
        // Sorting by id makes the output independent of the order of the files. The file is kept
        // to name the earlier owner of a duplicate id.
        var table = new SortedDictionary<int, (string File, XElement Row)>();
        foreach (var file in job.Sources("*.xml"))
        {
            var root = Xml.Parse(file, File.ReadAllText(file));
            if (root.Name != Root)
                throw new ContentException(file, $"The root element must be <{Root}>.", root.Line());

            foreach (var row in root.Elements())
            {
                var id = CheckedId(file, row);
                if (!table.TryAdd(id, (file, row)))
                    throw new ContentException(file, $"The id {id} is taken in {Path.GetFileName(table[id].File)}.", row.Line());
            }
        }
        job.Write("texts.xml", new XElement(Root, table.Values.Select(entry => entry.Row)).ToString());
    }

    static int CheckedId(string file, XElement row)
    {
        // A row with the wrong name is itself the stranger; otherwise it is the first cell outside
        // Columns.
        var stranger = row.Name == "Texts" ? row.Elements().FirstOrDefault(cell => !Columns.Contains(cell.Name.LocalName)) : row;
        if (stranger is not null)
            throw new ContentException(file, $"<{stranger.Name}> does not belong in the text table.", stranger.Line());
        // Escaped tags and CDATA parse as plain text, so only real child elements are caught here.
        if (row.Elements().FirstOrDefault(cell => cell.HasElements) is { } marked)
            throw new ContentException(file, "Rich-text tags must be escaped or put in a CDATA section.", marked.Line());

        return int.TryParse(row.Element("ID")?.Value, out var id)
            ? id
            : throw new ContentException(file, "A text needs a whole number as its <ID>.", row.Line());
    }
}

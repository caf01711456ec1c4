using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>
/// The pages that are on the graphics card, within a budget. Of those that the loaded scenes want, what can turn up in the thick
/// of a fight is loaded ahead and kept; the others are loaded ahead while there is room, a page a frame. Any other page is loaded
/// when it is first drawn. When room is needed, the page out of use the longest goes, one that no scene wants before one that
/// is wanted.
/// </summary>
sealed class PageTextures(GL gl)
{
    /// <summary>
    /// The pixels allowed to all pages: the field, a level's backdrop and boss, and the screens that come over them. About 210 MB
    /// with their mip levels.
    /// </summary>
    const int Room = 40_000_000;

    /// <summary>What was drawn this recently stays, room or no room.</summary>
    const int FramesInUse = 3;

    /// <summary>The art folders of what can turn up at any moment of a fight, where loading it would cost a frame.</summary>
    static readonly string[] FieldArt = ["effects", "ships", "weapons", "shots", "enemies", "bullets", "items", "drones", "ui"];

    readonly Dictionary<IPage, Resident> _residents = [];
    readonly Queue<AtlasPage> _wantedSoon = [];
    HashSet<AtlasPage> _wanted = [];
    int _frame;

    /// <summary>
    /// Loads pages before they are drawn, at most one a frame, the field's first, and keeps the field's until the next call.
    /// </summary>
    public void Want(HashSet<AtlasPage> pages)
    {
        _wanted = pages;
        _wantedSoon.Clear();
        foreach (var page in pages.Where(page => !_residents.ContainsKey(page)).OrderBy(page => IsField(page) ? 0 : 1))
            _wantedSoon.Enqueue(page);
    }

    /// <summary>The page's texture, up to date. Loading it changes what is bound to the first texture unit.</summary>
    public Texture Get(IPage page)
    {
        if (!_residents.TryGetValue(page, out var resident))
        {
            var pixels = Pixels(page);
            MakeRoom(pixels, ahead: false);
            _residents[page] = resident = new Resident(new Texture(gl)) { Rent = pixels };
        }
        if (resident.Version != page.Version)
            page.UploadTo(resident.Texture);

        resident.Version = page.Version;
        resident.LastUse = _frame;
        return resident.Texture;
    }

    public void EndFrame()
    {
        _frame++;
        if (!_wantedSoon.TryPeek(out var next))
            return;
        if (_residents.ContainsKey(next))
            _wantedSoon.Dequeue();
        else if (!MakeRoom(Pixels(next), ahead: true))
            _wantedSoon.Clear();
        else if (next.ReadAhead())
            Get(_wantedSoon.Dequeue());
    }

    static int Pixels(IPage page) => page is AtlasPage { Info: var size } ? size.Width * size.Height : 0;

    static bool IsField(AtlasPage page) => FieldArt.Contains(page.Folder);

    /// <summary>
    /// Drops pages that have not been drawn of late until these pixels fit. Ahead of need, only pages that no scene wants make
    /// way; for a page that is drawn now, wanted ones too, but never the field's.
    /// </summary>
    /// <returns>Whether they fit.</returns>
    bool MakeRoom(int pixels, bool ahead)
    {
        var excess = _residents.Values.Sum(resident => resident.Rent) + pixels - Room;
        if (excess <= 0)
            return true;

        var idle = _residents
            .Select(entry => (Page: entry.Key, Resident: entry.Value, Wanted: entry.Key is AtlasPage atlas && _wanted.Contains(atlas)))
            .Where(entry => entry.Resident.Rent > 0 && entry.Resident.LastUse < _frame - FramesInUse
                && !(entry.Wanted && (ahead || IsField((AtlasPage)entry.Page))))
            .OrderBy(entry => entry.Wanted)
            .ThenBy(entry => entry.Resident.LastUse)
            .ToList();
        foreach (var (page, resident, _) in idle.TakeWhile(_ => excess > 0))
        {
            excess -= resident.Rent;
            resident.Texture.Dispose();
            _residents.Remove(page);
        }
        return excess <= 0;
    }

    sealed class Resident(Texture texture)
    {
        public Texture Texture => texture;
        public int? Version { get; set; }
        public int LastUse { get; set; }

        /// <summary>The pixels by which it counts against the room.</summary>
        public int Rent { get; set; }
    }
}

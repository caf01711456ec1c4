using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>
/// The pages that are on the graphics card. Those that the loaded scenes want are loaded ahead, a page a frame, and kept; any other
/// is loaded when it is first drawn, and dropped when room is needed and it has been out of use the longest.
/// </summary>
sealed class PageTextures(GL gl)
{
    /// <summary>
    /// The pixels allowed to all pages: what a level can show (the field, its backdrop and its boss) and a screen over it.
    /// </summary>
    const int Room = 28_000_000;

    /// <summary>What was drawn this recently stays, room or no room.</summary>
    const int FramesInUse = 3;

    readonly Dictionary<IPage, Resident> _residents = [];
    readonly Queue<AtlasPage> _wantedSoon = [];
    HashSet<AtlasPage> _wanted = [];
    int _frame;

    /// <summary>Loads pages before they are drawn, at most one a frame, and keeps them until the next call.</summary>
    public void Want(HashSet<AtlasPage> pages)
    {
        _wanted = pages;
        _wantedSoon.Clear();
        foreach (var page in pages.Where(page => !_residents.ContainsKey(page)))
            _wantedSoon.Enqueue(page);
    }

    /// <summary>The page's texture, up to date. Loading it changes what is bound to the first texture unit.</summary>
    public Texture Get(IPage page)
    {
        if (!_residents.TryGetValue(page, out var resident))
        {
            var pixels = page is AtlasPage { Info: var size } ? size.Width * size.Height : 0;
            MakeRoom(pixels);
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
        if (_wantedSoon.TryPeek(out var next) && (_residents.ContainsKey(next) || next.ReadAhead()))
            Get(_wantedSoon.Dequeue());
    }

    void MakeRoom(int pixels)
    {
        var excess = _residents.Values.Sum(resident => resident.Rent) + pixels - Room;
        var idle = _residents.Where(entry => entry.Value.Rent > 0 && entry.Value.LastUse < _frame - FramesInUse
            && !(entry.Key is AtlasPage page && _wanted.Contains(page)));
        foreach (var (page, resident) in idle.OrderBy(entry => entry.Value.LastUse).TakeWhile(_ => excess > 0))
        {
            excess -= resident.Rent;
            resident.Texture.Dispose();
            _residents.Remove(page);
        }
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

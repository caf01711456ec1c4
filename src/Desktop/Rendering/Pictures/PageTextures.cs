using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>
/// The pages that are on the graphics card, within a budget. Of those that the loaded scenes want, what can turn up in the thick
/// of a fight is loaded ahead and kept; the others are loaded ahead while there is room, a page a frame, the newest scene's
/// first. Any other page is loaded when it is first drawn. When room is needed, a page that has not been drawn of late goes:
/// one that no scene wants first, then the one wanted least.
/// </summary>
sealed class PageTextures(GL gl)
{
    /// <summary>
    /// The pixels allowed to all pages: the field, a level's backdrop and boss, and the screens that come over them. About 160 MB
    /// with their mip levels. Without a graphics card they are the larger part of the game's memory, and a scene change adds to
    /// them for a moment the next scene's objects and the pages that it shows at once, each decoded while its texture is made.
    /// </summary>
    internal const int Room = 30_000_000;

    /// <summary>What was drawn this recently stays, room or no room.</summary>
    const int FramesInUse = 3;

    /// <summary>How long a wanted page that does not fit waits before room is looked for again, as what is drawn changes.</summary>
    const int FramesBetweenTries = 30;

    /// <summary>The art folders of what can turn up at any moment of a fight, where loading it would cost a frame.</summary>
    static readonly string[] FieldArt = ["effects", "ships", "weapons", "shots", "enemies", "bullets", "items", "drones", "ui"];

    readonly Dictionary<IPage, Resident> _residents = [];
    readonly Queue<AtlasPage> _wantedSoon = [];

    /// <summary>The pages that the loaded scenes want, and how much: the lower, the more.</summary>
    Dictionary<AtlasPage, int> _wanted = [];
    int _frame, _retryAt;

    /// <summary>
    /// Loads pages before they are drawn, at most one a frame, the field's first and then the others in their order, and keeps
    /// the field's until the next call.
    /// </summary>
    public void Want(IEnumerable<AtlasPage> pages)
    {
        var ranked = pages.Distinct().OrderBy(page => IsField(page) ? 0 : 1).ToList();
        _wanted = ranked.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        _wantedSoon.Clear();
        _retryAt = 0;
        foreach (var page in ranked.Where(page => !_residents.ContainsKey(page)))
            _wantedSoon.Enqueue(page);
    }

    /// <summary>The page's texture, up to date. Loading it changes what is bound to the first texture unit.</summary>
    public Texture Get(IPage page)
    {
        if (!_residents.TryGetValue(page, out var resident))
        {
            var pixels = Pixels(page);
            MakeRoom(pixels, rank: null);
            _residents[page] = resident = new Resident(new Texture(gl)) { Rent = pixels };
        }
        if (resident.Version != page.Version)
            page.UploadTo(resident.Texture);

        resident.Version = page.Version;
        resident.LastUse = _frame;
        return resident.Texture;
    }

    /// <summary>Whether a wanted page is being loaded ahead, rather than waiting for room.</summary>
    internal bool LoadsAhead => _wantedSoon.Count > 0 && _frame >= _retryAt;

    internal int HeldPixels => _residents.Values.Sum(resident => resident.Rent);

    internal bool Holds(IPage page) => _residents.ContainsKey(page);

    internal static bool IsField(AtlasPage page) => FieldArt.Contains(page.Folder);

    public void EndFrame()
    {
        _frame++;
        if (!_wantedSoon.TryPeek(out var next))
            return;
        if (_residents.ContainsKey(next))
            _wantedSoon.Dequeue();
        else if (_frame < _retryAt)
            return;
        else if (!MakeRoom(Pixels(next), _wanted[next]))
            _retryAt = _frame + FramesBetweenTries;
        else if (next.ReadAhead())
            Get(_wantedSoon.Dequeue());
    }

    static int Pixels(IPage page) => page is AtlasPage { Info: var size } ? size.Width * size.Height : 0;

    /// <summary>
    /// Drops pages that have not been drawn of late until these pixels fit: those that no scene wants, then the wanted ones
    /// from the least wanted, but never the field's. Ahead of need, a page makes way only for one wanted more.
    /// </summary>
    /// <param name="rank">How much the page to load ahead is wanted; null for one that is drawn now.</param>
    /// <returns>Whether they fit.</returns>
    bool MakeRoom(int pixels, int? rank)
    {
        var excess = HeldPixels + pixels - Room;
        if (excess <= 0)
            return true;

        var idle = _residents
            .Select(entry => (Page: entry.Key, Resident: entry.Value, Rank: Rank(entry.Key)))
            .Where(entry => entry.Resident.Rent > 0 && entry.Resident.LastUse < _frame - FramesInUse
                && !(entry.Rank < int.MaxValue && IsField((AtlasPage)entry.Page)) && entry.Rank > (rank ?? -1))
            .OrderByDescending(entry => entry.Rank)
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

    /// <summary>How much a page is wanted, the most at 0; a page that no scene wants comes last.</summary>
    int Rank(IPage page) => page is AtlasPage atlas && _wanted.TryGetValue(atlas, out var rank) ? rank : int.MaxValue;

    sealed class Resident(Texture texture)
    {
        public Texture Texture => texture;
        public int? Version { get; set; }
        public int LastUse { get; set; }

        /// <summary>The pixels by which it counts against the room.</summary>
        public int Rent { get; set; }
    }
}

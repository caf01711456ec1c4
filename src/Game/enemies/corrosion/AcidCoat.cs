/*
 * Lays acid over a host's sprites and swaps their materials for a green one while corrosion lasts.
 * Over builds the coat with one patch for each fitting part; Apply and WipeOff then switch it on
 * and off, and Flash sets the pulse. OnAnimate keeps the patches on their moving parts.
 */
namespace DuskQuirion.Game;

/// <summary>
/// What corrosion looks like: a patch of acid inside the outline of each part of a hull, and a green pulse on the hull.
/// </summary>
public sealed class AcidCoat : Component
{
    const string MaterialName = "FlashMaterialCorrosion";

    /// <summary>Any wider, and a boss's face and warnings would drown in it.</summary>
    const float WidestPatch = 1.6f;

    sealed record Patch(SpriteRenderer Part, SpriteRenderer Acid)
    {
        public Material OwnMaterial { get; set; } = Part.Material;
    }

    /// <summary>An inactive child, copied for each part.</summary>
    public required SpriteRenderer _acid;

    readonly List<Patch> _patches = [];

    public static AcidCoat Over(Node host)
    {
        // The list must be complete before the coat is spawned under the host, or the coat's own
        // sprites could be taken for parts.
        var parts = host.FindAllInChildren<SpriteRenderer>().Where(IsArmour).ToList();
        var coat = Resources.Load<AcidCoat>("Corrosive").Spawn(host);
        parts.ForEach(coat.Cover);
        return coat;
    }

    public void Apply()
    {
        Node.Active = true;
        foreach (var patch in _patches)
        {
            // Read afresh, since the part may have changed material since the last time. Call
            // WipeOff before applying again, or green would be remembered as the part's own.
            patch.OwnMaterial = patch.Part.Material;
            patch.Part.Material = Resources.Load<Material>(MaterialName);
        }
    }

    public void WipeOff()
    {
        Node.Active = false;
        // A part that was given another material in the meantime keeps it.
        foreach (var patch in _patches.Where(IsGreen))
            patch.Part.Material = patch.OwnMaterial;
    }

    public void Flash(float amount)
    {
        foreach (var patch in _patches.Where(IsGreen))
            patch.Part.Material.FlashAmount = amount;
    }

    protected override void OnAnimate()
    {
        foreach (var (part, acid) in _patches)
        {
            // Parts can be destroyed while their host lives on.
            acid.Enabled = part.Exists();
            if (!acid.Enabled)
                continue;
            var bounds = part.Bounds;
            acid.Node.Position = bounds.Center;
            // A square on the longer side: 0.5 by 1.2 gives 1.2, while 3 by 1 is held to 1.6.
            acid.Node.Scale = new Vector2(MathF.Min(MathF.Max(bounds.Size.X, bounds.Size.Y), WidestPatch));
            acid.Alpha = _acid.Alpha * part.Alpha;
        }
    }

    static bool IsArmour(SpriteRenderer part) =>
        part.Blend != Blend.Additive && part.Material.Refraction is null && part.Node.FindInParents<EnemyShield_CS>() is null;

    static bool IsGreen(Patch patch) => patch.Part.Material.Name == MaterialName;

    void Cover(SpriteRenderer part)
    {
        var acid = _acid.Spawn(Node);
        acid.Order = part.Order;
        acid.Mask = acid.Node.Add(new SpriteMask { Source = part });
        acid.Node.Active = true;
        _patches.Add(new Patch(part, acid));
    }
}

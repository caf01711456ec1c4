namespace DuskQuirion.Bake.Sound;

/// <summary>The three resonances of a throat, which turn a buzz into a vowel.</summary>
struct Formants
{
    const string Vowels = "uoaei";
    const float Resonance = 0.9f;

    static readonly Vector3[] Hertz =
        [new(320, 780, 2300), new(480, 860, 2500), new(760, 1180, 2550), new(520, 1800, 2550), new(300, 2250, 3000)];

    Filter _first;
    Filter _second;
    Filter _third;

    /// <summary>Vowels lie on a line from dark to bright, so a curve can glide between them.</summary>
    public static Curve? Read(SourceLine line) => line.Text("vowel") is { } text
        ? Curve.Parse(text, line, valueOf: vowel => vowel.Length == 1 && Vowels.Contains(vowel)
            ? Vowels.IndexOf(vowel[0])
            : throw line.Error($"'{vowel}' is none of the vowels {Vowels}"))
        : null;

    public void Tune(float vowel, float scale)
    {
        var below = Math.Min((int)vowel, Hertz.Length - 2);
        var hertz = Vector3.Lerp(Hertz[below], Hertz[below + 1], vowel - below) * scale;
        _first.Tune(hertz.X, Resonance);
        _second.Tune(hertz.Y, Resonance);
        _third.Tune(hertz.Z, Resonance);
    }

    public Vector2 Shape(Vector2 input) =>
        3 * _first.BandPass(input) - 2.4f * _second.BandPass(input) + 1.6f * _third.BandPass(input);
}

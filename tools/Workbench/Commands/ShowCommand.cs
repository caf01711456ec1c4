/*
 * Stages the named exhibits one after another, each in a game of its own made from the same setup,
 * and collects pictures of them in a film strip. Options and names are checked before the first
 * game starts. For each exhibit the loop steps the game to the next moment, takes a picture and
 * adds it with a caption. The strip is saved once all are done, and without names the command only
 * lists what there is.
 */
using DuskQuirion.Desktop.Rendering;
using SkiaSharp;

namespace DuskQuirion.Workbench.Commands;

sealed class ShowCommand : ICommand
{
    const int StripWidth = 1920;

    public string Name => "show";
    public string Arguments =>
        "[NAME... OUT.png] [--seconds N] [--from N] [--frames N] [--zoom N] [--height N] [--seed N] [--language xx] [--means]";

    public string Summary =>
        "Draws a film strip of templates, waves, bosses or screens in action. " +
        "With --frames 1 it is the last moment at full size. With --means it prints each frame's mean colour, " +
        "which shows a flash of white or black. Alone, it lists the names.";

    public int Run(string[] args)
    {
        var options = new Options(args);
        var seconds = options.Number<float>("--seconds");
        var from = options.Number<float>("--from") ?? 0;
        var frames = options.Number<int>("--frames");
        var zoom = options.Number<float>("--zoom") ?? 1;
        var height = options.Number<int>("--height") ?? 1080;
        var means = options.Flag("--means");
        var language = options.Text("--language") ?? "en";
        if (LocalizationManager_CS.LanguageOf(language) is null)
            throw new UsageException($"There is no language {language}: the codes are "
                + $"{string.Join(", ", LocalizationManager_CS.LanguageCodes.Select(known => known.Code))}.");
        var width = (int)MathF.Round(height * Device.Aspect);
        var setup = new HeadlessOptions
        {
            Seed = options.Number<int>("--seed") ?? 1,
            Language = language,
            Typeface = new SystemTypeface { PictureHeight = height },
            Draws = true,
        };

        var all = Exhibit.All();
        var words = options.Rest();
        if (words.Length == 0)
        {
            all.ForEach(exhibit => Console.WriteLine(exhibit.Name));
            return 0;
        }
        // At least one name and the output are needed. Leaving out --frames passes, since null < 1
        // is false.
        if (words is not [_, .., var output] || frames < 1 || zoom < 1 || height < 1)
            throw new UsageException();

        var exhibits = words[..^1]
            .Select(name => all.Find(exhibit => exhibit.Name == name)
                ?? throw new UsageException($"There is nothing named {name}."))
            .ToList();
        var framesEach = frames ?? (exhibits.Count == 1 ? 9 : 4);
        // The middle part that the zoom leaves in view. With 1920 x 1080 and a zoom of 2 it starts
        // at 480, 270 and measures 960 x 540.
        var region = SKRect.Create(width * (1 - 1 / zoom) / 2, height * (1 - 1 / zoom) / 2, width / zoom, height / zoom);

        using var camera = new PictureTaker();
        // A single picture keeps its full width and goes without a caption.
        var isStill = framesEach * exhibits.Count == 1;
        using var strip = new FilmStrip(framesEach * exhibits.Count, isStill ? width : StripWidth);
        foreach (var exhibit in exhibits)
        {
            using var game = exhibit.Stage(setup);
            var played = 0;
            for (var frame = 1; frame <= framesEach; frame++)
            {
                // The span is cut into equal parts and shown at the end of each: from 2, with 9
                // seconds and 9 frames, gives 3, 4 and so on to 11. A single frame is thus the
                // last moment.
                var moment = from + (seconds ?? exhibit.Seconds) * frame / framesEach;
                // Taken from the total played so far, so that rounding does not add up from
                // picture to picture. The game moves at least one frame each time; with pictures
                // closer together than that, the strip runs past the span, and the caption tells
                // the time really played.
                var step = Math.Max((int)MathF.Round(moment / Time.FrameLength) - played, 1);
                game.Frames(step);
                played += step;

                using var picture = camera.Take(game.DrawList, width, height);
                var caption = FormattableString.Invariant($"{exhibit.Name}  {played * Time.FrameLength:0.00} s");
                strip.Add(picture, region, isStill ? "" : caption);
                if (means)
                    Console.WriteLine(FormattableString.Invariant($"{caption}  mean {MeanColour(picture)}"));
            }
            // Errors are only reported: the strip is still saved and the exit code stays 0.
            foreach (var error in game.Errors)
                Console.Error.WriteLine(error);
        }
        strip.Save(output);
        return 0;
    }

    static string MeanColour(SKBitmap picture)
    {
        // Long, since a white picture of 4000 x 2250 adds up to 2,295,000,000 a channel, more than
        // an int holds. The division below drops the fraction.
        var (r, g, b) = (0L, 0L, 0L);
        foreach (var pixel in picture.Pixels)
            (r, g, b) = (r + pixel.Red, g + pixel.Green, b + pixel.Blue);
        var count = (long)picture.Width * picture.Height;
        return $"{r / count},{g / count},{b / count}";
    }
}

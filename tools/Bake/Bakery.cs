/*
 * Bakes the steps in parallel, skipping a step whose output folder still has the stamp of its
 * present inputs. The stamp hashes the step's code folder together with its source folder, so a
 * change in either one bakes the step anew. Content faults are gathered from all steps instead of
 * ending the run at the first, while any other exception leaves Run.
 */
using System.Collections.Concurrent;

namespace DuskQuirion.Bake;

/// <summary>Runs the steps whose sources or code differ from those of their last good run.</summary>
sealed class Bakery(string repository, string output, BakeCache cache)
{
    /// <returns>Every fault found in the sources.</returns>
    public IReadOnlyList<ContentException> Run(params IBakeStep[] steps)
    {
        var faults = new ConcurrentBag<ContentException>();
        Parallel.ForEach(steps, step =>
        {
            try
            {
                RunIfChanged(step);
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
            catch (AggregateException many) when (many.Flatten().InnerExceptions.All(inner => inner is ContentException))
            {
                foreach (var fault in many.Flatten().InnerExceptions)
                    faults.Add((ContentException)fault);
            }
        });
        return [.. faults.OrderBy(fault => fault.File)];
    }

    void RunIfChanged(IBakeStep step)
    {
        var folder = step.Name.ToLowerInvariant();
        var sources = Path.GetFullPath(Path.Combine(repository, "content", folder));
        var target = Path.GetFullPath(Path.Combine(output, folder));
        var recipe = Hash.OfFolder(Path.Combine(repository, "tools", "Bake", step.Name));
        var stamp = Hash.Of(recipe, Hash.OfFolder(sources));
        var stampFile = target + ".stamp";
        if (Directory.Exists(target) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return;

        Directory.CreateDirectory(target);
        // The old stamp goes before the bake and the new one is written only after it, so a step
        // that throws or is cut off has no stamp and runs again next time.
        File.Delete(stampFile);
        var job = new BakeJob(sources, target, cache, recipe);
        step.Bake(job);
        job.DeleteLeftovers();
        File.WriteAllText(stampFile, stamp);
    }
}

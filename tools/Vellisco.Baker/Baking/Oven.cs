using System.Collections.Concurrent;

namespace Vellisco.Baker.Baking;

/// <summary>Runs, in parallel, the jobs whose inputs changed, and removes what no source makes any more.</summary>
internal sealed class Oven(ContentTree content, string outputFolder)
{
    /// <summary>Raise it to bake everything again, after a change to the drawing code that all recipes share.</summary>
    private const int Version = 1;

    private readonly ConcurrentBag<string> errors = [];

    /// <param name="layOut">Arranges baked files for another use, given the folder, while no other bake can change them.</param>
    public BakeReport Bake(IEnumerable<IRecipe> recipes, Action<string>? layOut = null)
    {
        using var folder = new BakedFolder(outputFolder);
        var before = folder.LoadStamps();
        Order[] orders = [.. recipes.SelectMany(recipe => recipe.Sources(content).Select(source => new Order(recipe, source)))];
        Order[] due = [.. orders.Where(order => !IsFresh(order, before.GetValueOrDefault(order.Key), folder))];

        // Should this bake be interrupted, the old stamps must not vouch for files that it has already replaced.
        foreach (var order in due.Where(order => before.ContainsKey(order.Key)))
        {
            before[order.Key] = before[order.Key].Expired();
        }

        folder.SaveStamps(before);

        var after = new ConcurrentDictionary<string, Stamp>(before.IntersectBy(orders.Select(order => order.Key), stamp => stamp.Key));
        var oneAtATime = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, order =>
        {
            if (Run(order, folder) is { } stamp)
            {
                after[order.Key] = stamp;
            }
        });

        RefuseSharedOutputs(orders, after);
        foreach (string orphan in OutputsOf(before.Values).Except(OutputsOf(after.Values)))
        {
            folder.Delete(orphan);
        }

        folder.SaveStamps(new Dictionary<string, Stamp>(after));
        if (errors.IsEmpty)
        {
            layOut?.Invoke(outputFolder);
        }

        return new BakeReport([.. due.Select(order => order.Source)], orders.Length - due.Length, [.. errors.Distinct().Order()]);
    }

    private static IEnumerable<string> OutputsOf(IEnumerable<Stamp> stamps) => stamps.SelectMany(stamp => stamp.Outputs);

    private bool IsFresh(Order order, Stamp? stamp, BakedFolder folder) =>
        stamp?.Version == order.StampVersion
        && stamp.Inputs.All(input => Input.Fingerprint(input.Key, content) == input.Value)
        && stamp.Outputs.All(folder.Has);

    private Stamp? Run(Order order, BakedFolder folder)
    {
        var job = new Job(content, order.Source);
        List<ContentException> faults = [];
        try
        {
            order.Recipe.Bake(job);
        }
        catch (Exception error)
        {
            // Even a fault that no recipe foresaw is far easier to find with the name of the file that caused it.
            faults.Add(error as ContentException ?? new ContentException($"could not be baked: {error}"));
        }

        faults.AddRange(job.Faults);
        if (faults.Count > 0)
        {
            faults.ForEach(fault => errors.Add(fault.Describe(content.FullPath(order.Source))));
            return null;
        }

        foreach (var (path, bytes) in job.Outputs)
        {
            folder.Write(path, bytes);
        }

        return new Stamp(order.StampVersion, job.Inputs, [.. job.Outputs.Keys]);
    }

    private void RefuseSharedOutputs(Order[] orders, ConcurrentDictionary<string, Stamp> stamps)
    {
        // Windows and macOS would take two names that differ only in case for one file.
        var makers = new Dictionary<string, Order>(StringComparer.OrdinalIgnoreCase);
        foreach (var order in orders.Where(order => stamps.ContainsKey(order.Key)))
        {
            foreach (string output in stamps[order.Key].Outputs.Where(output => !makers.TryAdd(output, order)))
            {
                var rival = makers[output];
                errors.Add(new ContentException($"{output} is also made from {rival.Source}").Describe(content.FullPath(order.Source)));
                stamps[order.Key] = stamps[order.Key].Expired();
                stamps[rival.Key] = stamps[rival.Key].Expired();
            }
        }
    }

    private sealed record Order(IRecipe Recipe, string Source)
    {
        public string Key { get; } = $"{Recipe.GetType().Name} {Source}";

        public string StampVersion { get; } = $"{Version}.{Recipe.Version}";
    }
}

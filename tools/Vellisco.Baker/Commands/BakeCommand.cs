/*
 * Bakes the cookbook's recipes into the project's output folder, then prints either a one-line
 * summary or the errors, sorted by the oven, followed by an exception.
 */
using System.Diagnostics;
using Vellisco.Baker.Hosting;
using Vellisco.Baker.Recipes;

namespace Vellisco.Baker.Commands;

internal static class BakeCommand
{
    public static void Run(Project project)
    {
        var watch = Stopwatch.StartNew();
        var report = new Oven(project.Content, project.OutputFolder).Bake(Cookbook.Recipes, ServerTree.Lay);
        foreach (string error in report.Errors)
        {
            Console.Error.WriteLine(error);
        }

        if (report.Errors.Count > 0)
        {
            // CommandLine.Run catches this and returns status 1.
            throw new ContentException("the content has the faults listed above");
        }

        Console.WriteLine($"Content: {report.Baked.Count} baked, {report.Unchanged} unchanged, {watch.Elapsed.TotalSeconds:0.00} s");
    }
}

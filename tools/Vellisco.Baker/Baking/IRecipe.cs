namespace Vellisco.Baker.Baking;

/// <summary>Turns one kind of source into baked files. Jobs run in parallel, so a recipe keeps no state.</summary>
internal interface IRecipe
{
    /// <summary>Raise it whenever the same source would now give another result: that is what bakes it again.</summary>
    int Version { get; }

    /// <summary>The files (or folders) below <c>content/</c> that each make one job.</summary>
    IEnumerable<string> Sources(ContentTree content);

    /// <summary>Reads and writes only through the job, and throws <see cref="ContentException"/> to refuse the source.</summary>
    void Bake(Job job);
}

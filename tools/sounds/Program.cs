/*
 * Gathers the recipes of all the sound classes, keeps those that the prefix selects and writes
 * them in parallel; it exits with 0 when done, 1 on an I/O failure and 2 on wrong use.
 */
namespace Velkor.Sounds;

/// <summary>Remakes the game's Ogg files. The same tools give the same bytes on every run.</summary>
static class Program
{
    const string Folder = "assets/audio";

    const string Usage = """
        Run from the repository's root: dotnet run --project tools/sounds [PREFIX]
        Remakes assets/audio, or only the clips whose path starts with PREFIX.
        Needs oggenc (vorbis-tools), sox, and festival with festvox-us-slt-hts.
        """;

    static int Main(string[] args)
    {
        IEnumerable<Recipe> all =
        [
            .. Songs.Recipes, .. VoiceLines.Recipes, .. Impacts.Recipes, .. Vehicles.Recipes,
            .. Surroundings.Recipes, .. Interface.Recipes, .. Emoji.Recipes,
        ];
        // Matches case and leaves out the folder: "UI/C" picks Click, CarSlide and Coins, while
        // "ui/" picks nothing and prints the usage.
        var chosen = all.Where(recipe => recipe.Path.StartsWith(args.FirstOrDefault(""), StringComparison.Ordinal)).ToList();
        if (!File.Exists("Velkor.slnx") || args.Length > 1 || chosen.Count == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // PLINQ wraps what a recipe throws in an AggregateException, hence the catch below.
            chosen.AsParallel().ForAll(recipe => recipe.WriteTo(Folder));
        }
        catch (AggregateException failure) when (failure.InnerException is IOException cause)
        {
            Console.Error.WriteLine(cause.Message);
            return 1;
        }

        Console.WriteLine($"Made {chosen.Count} clips in {Folder}.");
        return 0;
    }
}

/*
 * Renders every recipe in RecipeBook.All into the directory given as sole argument, printing one
 * message each.
 */
using Korvath.Tools.SoundGen.Output;
using Korvath.Tools.SoundGen.Recipes;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project tools/SoundGen -- <output-dir>");
    return 1;
}

var outputDir = Path.GetFullPath(args[0]);
Directory.CreateDirectory(outputDir);

var exporter = new SoundExporter(outputDir, new LameEncoder());
var failed = false;
foreach (var recipe in RecipeBook.All)
{
    var result = exporter.Export(recipe);
    Console.WriteLine(result.Message);
    // One failed sound doesn't stop the rest, but the exit code becomes 2.
    failed |= result.Failed;
}

return failed ? 2 : 0;

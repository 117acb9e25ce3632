using Arenix.ArtBaker;

if (args is not [var artFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Arenix.ArtBaker ART_FOLDER OUTPUT_FOLDER");
    return 2;
}

var faults = Baker.Bake(artFolder, outputFolder);
foreach (var fault in faults)
{
    // MSBuild reports a line of this shape as an error in that file.
    Console.Error.WriteLine($"{fault.File}: error ART1: {fault.Message}");
}

return faults.Count == 0 ? 0 : 1;

/*
 * Writes a manifest for the one folder named and prints its file count and total size. The exit
 * code is 0 on success, 1 on an expected failure and 2 on wrong arguments.
 */
using Morrowkettle.Platform;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/ManifestWriter -- CONTENT_FOLDER");
    Console.Error.WriteLine("Writes the folder's manifest, so that any web server can offer it to --content URL.");
    return 2;
}

try
{
    var files = Manifest.WriteFor(folder).Files;
    Console.WriteLine($"{Manifest.FileName}: {files.Length} files, {files.Sum(file => file.Size)} bytes");
    return 0;
}
catch (Exception failure) when (failure is CatalogueException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
